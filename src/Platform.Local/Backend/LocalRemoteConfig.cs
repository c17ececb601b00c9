using System.Text.Json;

namespace LetterMeadow.Platform.Local;

/// <summary>Serves the members of one JSON object. A member that is no text is served as its JSON, so it needs no escaping.</summary>
internal sealed class LocalRemoteConfig(ServiceContext context) : IRemoteConfig
{
    public FetchInfo LatestFetch { get; private set; } = new(FetchStatus.Pending, default);

    public void Fetch(Action<Outcome<IReadOnlyDictionary<string, string>>> done) => context.Request(Service.RemoteConfig, Read, result =>
    {
        LatestFetch = new FetchInfo(result.Succeeded ? FetchStatus.Succeeded : FetchStatus.Failed, context.Runtime.Clock.GetUtcNow());
        done(result);
    });

    private IReadOnlyDictionary<string, string> Read()
    {
        var json = context.Cloud.Files.ReadText(context.Cloud.RemoteConfigFile) ?? "{}";
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
        return members
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(member => member.Key, member => member.Value.ToString())
            .AsReadOnly();
    }
}
