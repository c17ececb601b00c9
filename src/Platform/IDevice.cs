namespace LetterMeadow.Platform;

/// <summary>What the game knows of the app and of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>Four numbers with dots between them.</summary>
    string AppVersion { get; }

    string PackageId { get; }

    string PlatformName { get; }

    /// <summary>The system's name and version.</summary>
    string OperatingSystem { get; }

    string Name { get; }

    string Model { get; }

    /// <summary>Such as "Desktop" or "Handheld".</summary>
    string Kind { get; }

    string DeviceId { get; }

    /// <summary>The English name of the system's language, such as "Spanish".</summary>
    string SystemLanguage { get; }

    bool IsInternetReachable { get; }

    /// <summary>Where the game may keep files.</summary>
    string DataFolder { get; }

    /// <summary>Hands a web or mail address to the system.</summary>
    void OpenUrl(string address);
}
