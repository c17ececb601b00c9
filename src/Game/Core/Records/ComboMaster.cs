namespace LetterMeadow.Game.Core;

public sealed class ComboMasterData
{
    /// <summary>The event's windows, in ascending order.</summary>
    public List<ComboMasterInfo> combomatserInfos { get; set; } = [];
}

/// <summary>A window of normal levels, both ends included, whose combos fill a purse.</summary>
public sealed class ComboMasterInfo
{
    public int StartLevel { get; set; }
    public int EndLevel { get; set; }

    /// <summary>Combos added to the most that the window's levels can give, before the factors apply.</summary>
    public int KeepLevel { get; set; }

    /// <summary>One factor for each tier of the purse.</summary>
    public List<float> LevelTargetComboValue { get; set; } = [];

    /// <summary>The tiers' targets, computed from the factors whenever the window is read.</summary>
    public List<int> LevelTargetComboNumber { get; set; } = [];
}
