namespace LetterMeadow.Game.Core;

/// <summary>What the running game was handed by whoever started it.</summary>
public static class Host
{
    public static IPreferences Preferences => Runtime.Current.Get<IPreferences>();

    public static IDevice Device => Runtime.Current.Get<IDevice>();

    public static BuildSettings Settings => Runtime.Current.Get<BuildSettings>();

    public static Random Random => Runtime.Current.Random;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Runtime.Current.Clock.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;
}
