namespace LetterMeadow.Game.Core;

public sealed class SkinData
{
    public List<SkinInfo> SkinInfos { get; set; } = [];
}

/// <summary>An entry of the theme chooser: a background, an effect, or a whole theme that names one of each.</summary>
public sealed class SkinInfo
{
    public int SkinId { get; set; }
    public int BgId { get; set; }
    public int EfffectId { get; set; }

    /// <summary>1 by level, 2 for coins, 3 for videos.</summary>
    public int UnlockType { get; set; }

    /// <summary>The level, price or video count.</summary>
    public int UnlockNumber { get; set; }
    public Sprite SkinSprite { get; set; }
}
