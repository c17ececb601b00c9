/*
 * Maps each text that a platform sheet can ask for to its entry in Texts. InitSdk provides the
 * instance before it reads the configuration, so the sheets have their wording even when no
 * service starts.
 */
namespace LetterMeadow.Game.Core.Services;

/// <summary>Gives the platform's sheets their texts in the current language.</summary>
internal sealed class SheetTexts : ISheetTexts
{
    /// <summary>
    /// Texts is read on every lookup and nothing is cached here. A new SheetText member needs its
    /// own arm, or asking for it throws ArgumentOutOfRangeException at run time.
    /// </summary>
    public string this[SheetText text] => text switch
    {
        SheetText.Cancel => Texts.Sheet_Cancel,
        SheetText.AdLabel => Texts.Sheet_AdLabel,
        SheetText.AdHeadline => Texts.Sheet_AdHeadline,
        SheetText.AdNote => Texts.Sheet_AdNote,
        SheetText.AdCountdown => Texts.Sheet_AdCountdown,
        SheetText.AdRewarded => Texts.Sheet_AdRewarded,
        SheetText.StoreTitle => Texts.Sheet_StoreTitle,
        SheetText.StoreNote => Texts.Sheet_StoreNote,
        SheetText.StoreBuy => Texts.Sheet_StoreBuy,
        SheetText.LoginTitle => Texts.Sheet_LoginTitle,
        SheetText.LoginNote => Texts.Sheet_LoginNote,
        SheetText.LoginAccount => Texts.Sheet_LoginAccount,
        SheetText.LoginButton => Texts.Sheet_LoginButton,
        SheetText.ShareTitle => Texts.Sheet_ShareTitle,
        SheetText.ShareLinkNote => Texts.Sheet_ShareLinkNote,
        SheetText.SharePictureNote => Texts.Sheet_SharePictureNote,
        SheetText.ShareButton => Texts.Sheet_ShareButton,
        _ => throw new ArgumentOutOfRangeException(nameof(text)),
    };
}
