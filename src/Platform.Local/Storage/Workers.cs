using System.Collections.Concurrent;

namespace LetterMeadow.Platform.Local;

/// <summary>Does the services' disk work, one job after the other. Disposing it finishes the jobs that are waiting.</summary>
internal interface IWorker : IDisposable
{
    void Enqueue(Action job);
}

/// <summary>Works at once on the caller's thread, which makes a run reproducible.</summary>
internal sealed class InlineWorker : IWorker
{
    public void Enqueue(Action job) => job();

    public void Dispose()
    {
    }
}

/// <summary>Works on a thread of its own, so that no frame waits for the disk.</summary>
internal sealed class ThreadWorker : IWorker
{
    private readonly BlockingCollection<Action> jobs = [];
    private readonly Thread thread;

    public ThreadWorker()
    {
        thread = new Thread(Work) { Name = "Local services", IsBackground = true };
        thread.Start();
    }

    public void Enqueue(Action job) => jobs.Add(job);

    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        jobs.Dispose();
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job();
    }
}
