using System.Text.Json.Nodes;

namespace LetterMeadow.Platform;

/// <summary>The link through which the social network opened the game.</summary>
public sealed record AppLink(string RawResult, string Referral, string TargetUrl, string Url);

public interface ISocialNetwork : IEventSink
{
    /// <summary>True when the network's own dialog covers the game, false when the game shows again.</summary>
    event Action<bool> CoversGame;

    bool IsStarted { get; }

    /// <summary>The id of the account that is logged in; null when none is.</summary>
    string? AccountId { get; }

    void Start(Action done);

    void ReportActivation();

    void LogIn(IReadOnlyList<string> readPermissions, Action<Outcome> done);

    void LogOut();

    void ShareLink(string url, Action<Outcome> done);

    /// <summary>Asks for facts about the account that is logged in.</summary>
    void Query(string query, Action<Outcome<JsonObject>> done);

    void GetAppLink(Action<AppLink> done);
}
