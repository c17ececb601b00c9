using System.Runtime.InteropServices;

namespace LetterMeadow.Platform.Local;

public sealed class LocalDevice(string dataFolder, string deviceId, IDesktop desktop) : IDevice
{
    public string AppVersion { get; set; } = typeof(LocalDevice).Assembly.GetName().Version!.ToString();

    public string PackageId => "com.lettermeadow.game";

    public string PlatformName => System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Name => Environment.MachineName;

    public string Model => $"{PlatformName} {RuntimeInformation.OSArchitecture}";

    public string Kind => "Desktop";

    public string DeviceId => deviceId;

    public string SystemLanguage => desktop.SystemLanguage;

    /// <summary>The services run on this computer, so the network is there until it is switched off here.</summary>
    public bool IsInternetReachable { get; set; } = true;

    public string DataFolder => dataFolder;

    // The system would as readily open a file or start a program, and some addresses come from the remote configuration.
    public void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            desktop.Open(uri.AbsoluteUri);
        else
            Log.Warning($"Refused to open \"{address}\", which is no web or mail address.");
    }
}
