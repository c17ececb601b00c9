using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace LetterMeadow.Platform.Local;

/// <summary>What the local services of one device have in common: its files, its cloud and the way to answer a request.</summary>
internal sealed class ServiceContext(Runtime runtime, LocalDevice device, IFiles files, LocalCloud cloud, IWorker worker)
{
    public Runtime Runtime => runtime;

    public LocalDevice Device => device;

    public IFiles Files => files;

    public LocalCloud Cloud => cloud;

    public Service Failing { get; set; }

    /// <summary>A short id that depends on nothing but <paramref name="text"/>.</summary>
    public static string IdFrom(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);

    public string DataFile(string name) => $"{device.DataFolder}/{name}";

    /// <summary>Whether a service would answer now, and if not, why.</summary>
    public Outcome Check(Service service, bool needsNetwork = true) =>
        (Failing & service) != 0 ? Outcome.Failure($"{service} is out of order.")
        : needsNetwork && !device.IsInternetReachable ? Outcome.Failure("The internet is not reachable.")
        : Outcome.Success;

    public void Answer<T>(Action<T> done, T answer) => runtime.Post(() => done(answer));

    /// <summary>Answers a request that needs the service and the network with the result of some disk work.</summary>
    public void Request<T>(Service service, Func<T> work, Action<Outcome<T>> done)
    {
        if (Check(service) is { Succeeded: false } refusal)
            Answer(done, refusal.With<T>(default!));
        else
            Work(work, done);
    }

    /// <summary>Puts a question to the player. A cancellation, or a failure of the service, goes to <paramref name="onRefused"/>.</summary>
    public void Ask<T>(Service service, Func<T> createSheet, Action<T> onConfirmed, Action<Outcome> onRefused) where T : QuestionSheet
    {
        if (Check(service) is { Succeeded: false } refusal)
        {
            Answer(onRefused, refusal);
            return;
        }

        var sheet = runtime.Keep(createSheet());
        sheet.Answered += isConfirmed =>
        {
            var outcome = isConfirmed ? Check(service) : Outcome.Cancelled;
            if (outcome.Succeeded)
                onConfirmed(sheet);
            else
                Answer(onRefused, outcome);
        };
    }

    public void Work<T>(Func<T> work, Action<Outcome<T>> done) => worker.Enqueue(() => Answer(done, Attempt(work)));

    /// <summary>Does disk work that nobody waits for. A failure is logged.</summary>
    public void Work(Action work) => worker.Enqueue(() =>
    {
        if (Attempt(Finishing(work)) is { Succeeded: false } failure)
            runtime.Post(() => Log.Warning(failure.Error));
    });

    public static Func<bool> Finishing(Action work) => () =>
    {
        work();
        return true;
    };

    public static Outcome<T> Attempt<T>(Func<T> work)
    {
        try
        {
            return Outcome.Of(work());
        }
        catch (Exception error) when (error is IOException or SqliteException or JsonException)
        {
            return Outcome.Failure(error.Message).With<T>(default!);
        }
    }
}
