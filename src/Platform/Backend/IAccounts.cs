namespace LetterMeadow.Platform;

public sealed record BackendUser(string Id, string DisplayName);

public interface IAccounts
{
    /// <summary>Someone signed in, or (null) out.</summary>
    event Action<BackendUser?> UserChanged;

    /// <summary>Signs in as this device's own user, whose id is the same at every launch.</summary>
    void SignInAnonymously(Action<Outcome<BackendUser>> done);
}
