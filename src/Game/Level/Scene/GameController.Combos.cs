using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GameController
{
    /// <summary>-1 while no combo runs; 0 after the first word of a row.</summary>
    public int ComboIndex { get; private set; } = -1;

    /// <summary>The longest row of words in this visit.</summary>
    public int MaxComboNum { get; private set; }

    /// <summary>What the level adds to the combo master's purse.</summary>
    public int ComboMaterCombo { get; private set; }

    /// <summary>The word race's medals collected in this level.</summary>
    public int MedalCount => LevelData.MedalCount;

    private void ShowComboGameEffect()
    {
        var effects = ComboGameEffect.Children;
        for (int i = 0; i < effects.Count; i++)
            effects[i].IsShown = i == Math.Min(ComboIndex, effects.Count - 1);
    }

    private void ShowComboPart()
    {
        int combo = ComboIndex + 1;
        Sdk.LogEvent("level:word:combo", new() { ["levelId"] = Data.GetCurrentLevel(), ["comboNum"] = combo });
        ShowComboMasterComboPart(combo, isCombo: true);
        AudioManager.instance.PlayComboEffect(combo);
        if (combo == 3)
            Data.AddTaskCount(TaskKind.ComboX3);
        ComboObject.Announce(combo, Themes.GetCombomColor(ComboIndex, out _));
    }

    private void ShowComboMasterComboPart(int addnum, bool isCombo)
    {
        if (Kind == LevelKind.Normal && Data.GetIsUnlockComboMatser())
            AddComboPart.Announce($"{(isCombo ? "COMBO" : "EXTRA")} +{addnum}", ComboMaterCombo);
    }

    private void AddWordRaceCount(GridLetter letter)
    {
        Data.SetGameWordRaceCount(MedalCount + 1);
        WordRaceObject.Collect(letter.MedalObject.WorldPosition, MedalCount);
    }
}
