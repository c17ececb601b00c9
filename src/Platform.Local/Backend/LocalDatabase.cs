using System.Text.Json.Nodes;

namespace LetterMeadow.Platform.Local;

internal sealed class LocalDatabase(ServiceContext context) : ICloudDatabase
{
    public void Read(CloudPath path, Action<Outcome<JsonNode?>> done) =>
        context.Request(Service.DatabaseRead, () => context.Cloud.Database.Read(path), done);

    public void Write(IReadOnlyList<CloudChange> changes, Action<Outcome> done)
    {
        // The worker gets its own copy, since the caller may go on using the values.
        var copy = changes.Select(change => change with { Value = change.Value?.DeepClone() }).ToArray();
        context.Request(Service.DatabaseWrite, ServiceContext.Finishing(() => context.Cloud.Database.Write(copy)), done);
    }
}
