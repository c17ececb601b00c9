namespace LetterMeadow.Content;

/// <summary>Collects breaches of the content rules, so that one run names them all.</summary>
internal sealed class Report
{
    public List<string> Problems { get; } = [];

    public void Add(ContentPlace place, string reason) => Problems.Add($"{place}: {reason}");

    public void Require(bool condition, ContentPlace place, string reason)
    {
        if (!condition)
            Add(place, reason);
    }

    /// <summary>What <paramref name="read"/> returns, or null with a problem noted when its file is missing or broken.</summary>
    public T? Try<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (ContentException error)
        {
            Add(error.Place, error.Reason);
            return null;
        }
    }

    /// <summary>Prints the problems and returns the exit code.</summary>
    public int Print()
    {
        List<string> problems = [.. Problems.Distinct()];
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count switch { 0 => "No problems.", 1 => "1 problem.", var count => $"{count} problems." });
        return problems.Count == 0 ? 0 : 1;
    }
}
