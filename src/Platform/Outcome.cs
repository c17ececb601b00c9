namespace LetterMeadow.Platform;

public enum OutcomeKind
{
    Succeeded,
    Cancelled,
    Failed,
}

/// <summary>How a request to a service ended. Every answer and event of a service arrives on the main thread, on a later frame.</summary>
public record Outcome(OutcomeKind Kind, string Error = "")
{
    public static Outcome Success { get; } = new(OutcomeKind.Succeeded);

    public static Outcome Cancelled { get; } = new(OutcomeKind.Cancelled, "Cancelled");

    public bool Succeeded => Kind == OutcomeKind.Succeeded;

    public static Outcome Failure(string error) => new(OutcomeKind.Failed, error);

    public static Outcome<T> Of<T>(T value) => Success.With(value);

    public Outcome<T> With<T>(T value) => new(Kind, Error, value);
}

/// <summary>An outcome with a <paramref name="Value"/>, which means something only after a success.</summary>
public sealed record Outcome<T>(OutcomeKind Kind, string Error, T Value) : Outcome(Kind, Error);
