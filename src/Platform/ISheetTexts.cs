namespace LetterMeadow.Platform;

public enum SheetText
{
    Cancel,
    AdLabel,
    AdHeadline,
    AdNote,

    /// <summary>Holds "{0}" for the seconds left.</summary>
    AdCountdown,
    AdRewarded,
    StoreTitle,
    StoreNote,
    StoreBuy,
    LoginTitle,
    LoginNote,
    LoginAccount,
    LoginButton,
    ShareTitle,
    ShareLinkNote,
    SharePictureNote,
    ShareButton,
}

/// <summary>Given by the game to the platform, so that the services' own dialogs speak the player's language.</summary>
public interface ISheetTexts
{
    string this[SheetText text] { get; }
}
