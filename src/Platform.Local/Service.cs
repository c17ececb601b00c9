namespace LetterMeadow.Platform.Local;

/// <summary>The services that can be made to fail, to see how the game copes.</summary>
[Flags]
public enum Service
{
    None = 0,
    Backend = 1 << 0,
    SignIn = 1 << 1,
    DatabaseRead = 1 << 2,
    DatabaseWrite = 1 << 3,
    RemoteConfig = 1 << 4,
    FileStorage = 1 << 5,
    AdLoading = 1 << 6,
    AdShowing = 1 << 7,
    Store = 1 << 8,
    Social = 1 << 9,
    Sharing = 1 << 10,
    All = (1 << 11) - 1,
}
