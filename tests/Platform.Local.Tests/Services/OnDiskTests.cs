/*
 * Runs the local platform against a temporary folder and checks what ends up on disk or comes back
 * from it: cloud data, remote configuration, the event log and opened addresses. Launch builds a
 * runtime for a data folder, and runtimes of one test share the cloud folder and desktop. Requests
 * are answered through callbacks that arrive only while the runtime is stepped, which Await takes
 * care of.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging.Abstractions;

namespace LetterMeadow.Platform.Local.Tests;

/// <summary>The services as the desktop runs them: real folders, and a worker thread for each device.</summary>
public sealed class OnDiskTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly MemoryDesktop desktop = new();

    private string CloudFolder => Path.Combine(folder.FullName, "cloud");

    [Fact]
    public void Two_devices_use_one_cloud_at_the_same_time_and_lose_no_write()
    {
        // The writes' callbacks are ignored, so nothing here waits for them. Leaving the block
        // disposes both runtimes, and by then their writes must be stored or the later read would
        // count fewer than 100.
        using (var first = Launch("first"))
        using (var second = Launch("second"))
        {
            for (var key = 0; key < 100; key++)
            {
                foreach (var device in (Runtime[])[first, second])
                    device.Get<IBackend>().Database.Write([new(CloudPath.Root / device.Get<IDevice>().DeviceId / $"{key}", key)], _ => { });
            }
        }

        using var restarted = Launch("first");
        var read = Await<Outcome<JsonNode?>>(restarted, done => restarted.Get<IBackend>().Database.Read(CloudPath.Root, done));
        var tree = read.Value!.AsObject();
        Assert.Equal([100, 100], tree.Select(device => device.Value!.AsObject().Count));
        // The id is looked up after a restart on the same data folder, so it must have outlived
        // the first runtime.
        Assert.Contains(restarted.Get<IDevice>().DeviceId, tree);
    }

    [Fact]
    public void The_remote_configuration_is_a_file_in_the_cloud_folder()
    {
        Directory.CreateDirectory(CloudFolder);
        const string json = """{ "text": "a", "tree": {"b":1}, "unset": null }""";
        // The file begins with a byte order mark, which the reader has to accept. Strings arrive
        // bare, other values as their JSON text, and null entries are left out.
        File.WriteAllText(Path.Combine(CloudFolder, "remote_config.json"), "\uFEFF" + json);
        using var device = Launch("data");

        var fetched = Await<Outcome<IReadOnlyDictionary<string, string>>>(device, device.Get<IBackend>().RemoteConfig.Fetch);
        Assert.Equal(new Dictionary<string, string> { ["text"] = "a", ["tree"] = """{"b":1}""" }, fetched.Value);
    }

    [Fact]
    public void A_damaged_cloud_database_is_a_failed_request()
    {
        Directory.CreateDirectory(CloudFolder);
        // The content is no SQLite file. Launching must still succeed, and the damage surfaces
        // only as the outcome of the request.
        File.WriteAllText(Path.Combine(CloudFolder, "cloud.db"), new string('x', 4096));
        using var device = Launch("data");

        Assert.Equal(OutcomeKind.Failed, Await<Outcome>(device, done => device.Get<IBackend>().Database.Read(CloudPath.Root, done)).Kind);
    }

    [Fact]
    public void Events_are_json_lines_in_at_most_two_files_of_a_capped_size()
    {
        using (var device = Launch("data"))
        {
            var agent = device.Get<IAnalyticsAgent>();
            agent.Start("key", AgentFeatures.None);
            // Forty events of 100,000 characters come to about 4 MB, more than two files of 1 MiB
            // can hold, so older events have to go.
            for (var number = 0; number < 40; number++)
                agent.Record($"event:{number}", new Dictionary<string, string> { ["filler"] = new('x', 100_000) });
        }

        var files = folder.GetFiles("data/*.jsonl");
        // Comparing with two true values checks the number of files along with the cap of
        // 1,048,576 bytes.
        Assert.Equal([true, true], files.Select(file => file.Length <= 1 << 20));
        var last = JsonNode.Parse(File.ReadLines(Path.Combine(folder.FullName, "data", "analytics.jsonl")).Last())!;
        Assert.Equal(("agent", "event:39"), ((string)last["sink"]!, (string)last["name"]!));
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:help@example.org?body=two%0Alines", "mailto:help@example.org?body=two%0Alines")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData(@"\\server\share\run.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_addresses_are_opened(string address, string? opened)
    {
        using var device = Launch("data");
        device.Get<IDevice>().OpenUrl(address);

        // A refused address leaves the list empty, which gives null. The space is escaped on the
        // way, but an existing %0A is not escaped again.
        Assert.Equal(opened, desktop.OpenedAddresses.SingleOrDefault());
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Steps the engine until the worker's answer has arrived, which is never inside the call.</summary>
    private static T Await<T>(Runtime runtime, Action<Action<T>> request) where T : class
    {
        T? answer = null;
        request(result => answer = result);
        Assert.Null(answer);
        Assert.True(SpinWait.SpinUntil(HasArrived, TimeSpan.FromMinutes(1)));
        return answer!;

        bool HasArrived()
        {
            // A step of zero seconds delivers waiting answers without moving the engine's time on.
            runtime.Step(0);
            return answer is not null;
        }
    }

    /// <summary>
    /// The caller disposes the runtime. Launching again with the same folder name brings back the
    /// same device, while another name gives a second device on the same cloud.
    /// </summary>
    private Runtime Launch(string dataFolder)
    {
        var runtime = new Runtime(new Resources(folder.FullName), TimeProvider.System, new Random(1), NullLogger.Instance);
        LocalPlatform.OnDisk(runtime, Path.Combine(folder.FullName, dataFolder), CloudFolder, desktop);
        return runtime;
    }
}
