using System.Globalization;

namespace LetterMeadow.Game.Core;

/// <summary>A local calendar day, stored in ISO 8601 so that a change of region cannot garble it.</summary>
public sealed class DayPreference(string name, KeyOptions options = KeyOptions.None) : Preference(name, options)
{
    private const string Format = "yyyy-MM-dd";

    public static string TodayText => Today.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Null when nothing readable is stored.</summary>
    public DateOnly? Value =>
        DateOnly.TryParseExact(ReadText(), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : null;

    /// <summary>False when nothing is stored.</summary>
    public bool IsToday => Value == Today;

    /// <summary>False when nothing is stored: for a key whose default is today.</summary>
    public bool IsAnotherDay => Value is { } day && day != Today;

    private static DateOnly Today => DateOnly.FromDateTime(Host.Now);

    public void StampToday() => Write(TodayText);

    public void StampYesterday() => Write(Today.AddDays(-1).ToString(Format, CultureInfo.InvariantCulture));
}

/// <summary>A local date and time, stored in ISO 8601. With nothing readable stored, it is now.</summary>
public sealed class MomentPreference(string name, KeyOptions options = KeyOptions.None) : Preference(name, options)
{
    private const string Format = "s";

    public DateTime Value
    {
        get => Stored ?? Host.Now;
        set => Write(value.ToString(Format, CultureInfo.InvariantCulture));
    }

    /// <summary>Null when nothing readable is stored.</summary>
    public DateTime? Stored =>
        DateTime.TryParseExact(ReadText(), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var at) ? at : null;

    public void StampNow() => Value = Host.Now;

    public void Clear() => Write("");

    /// <summary>What remains of a window that opened at this moment; 0 once it has closed.</summary>
    public int SecondsLeftOf(int seconds) => (int)Math.Clamp(Math.Ceiling(seconds - (Host.Now - Value).TotalSeconds), 0, int.MaxValue);
}
