namespace LetterMeadow.Game.Core;

public sealed class PhotoData
{
    public List<PhotoInfo> DailyPhotos { get; set; } = [];
}

/// <summary>One piece of a monthly photo of the daily challenge.</summary>
public sealed record PhotoInfo
{
    /// <summary>The photo that the piece belongs to.</summary>
    public int KindId { get; set; }

    /// <summary>The piece within its photo.</summary>
    public int ChildId { get; set; }
    public string KindName { get; set; } = "";

    /// <summary>Stars that unlock the piece.</summary>
    public int UnlockNum { get; set; }

    /// <summary>Coins that the piece pays.</summary>
    public int RewardCount { get; set; }
    public string PhotoTitle { get; set; } = "";
    public string PhotoInfomation { get; set; } = "";
}
