namespace LetterMeadow.Game.Core;

/// <summary>What differs from one build or launch to the next.</summary>
public sealed record BuildSettings
{
    /// <summary>A fixed language, or <see cref="CountryType.IOS"/> for the player's choice and otherwise the system's.</summary>
    public CountryType Language { get; init; } = CountryType.IOS;

    /// <summary>Shows the buttons that players never see: themes, the quiz and the developer panel.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>The package id is appended to it.</summary>
    public string StorePagePrefix { get; init; } = "https://store.example.org/apps/";

    public string PrivacyPage { get; init; } = "https://example.org/letter-meadow/privacy";

    public string SupportAddress { get; init; } = "support@example.org";
}
