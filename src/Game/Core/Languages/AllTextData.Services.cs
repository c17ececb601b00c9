/*
 * Adds the texts for a failed cloud record and for the platform's sheets to AllTextData, whose
 * other part holds the texts of the game's own screens. Both parts compile into one class, so
 * TextFile.ReadInto finds these properties by name in the same way, and a name taken in one part
 * can't be declared again in the other.
 */
namespace LetterMeadow.Game.Core;

public sealed partial class AllTextData
{
    /// <summary>The tip after loading or keeping a cloud record has failed.</summary>
    public string FB_DataFailedTips { get; set; } = "";

    // The platform's own sheets
    public string Sheet_Cancel { get; set; } = "";
    public string Sheet_AdLabel { get; set; } = "";
    public string Sheet_AdHeadline { get; set; } = "";
    public string Sheet_AdNote { get; set; } = "";
    public string Sheet_AdCountdown { get; set; } = "";
    public string Sheet_AdRewarded { get; set; } = "";
    public string Sheet_StoreTitle { get; set; } = "";
    public string Sheet_StoreNote { get; set; } = "";
    public string Sheet_StoreBuy { get; set; } = "";
    public string Sheet_LoginTitle { get; set; } = "";
    public string Sheet_LoginNote { get; set; } = "";
    public string Sheet_LoginAccount { get; set; } = "";
    public string Sheet_LoginButton { get; set; } = "";
    public string Sheet_ShareTitle { get; set; } = "";
    public string Sheet_ShareLinkNote { get; set; } = "";
    public string Sheet_SharePictureNote { get; set; } = "";
    public string Sheet_ShareButton { get; set; } = "";
}
