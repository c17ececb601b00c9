/*
 * Reads clip files whole into memory, opens them as Vorbis and passes decoding work to the
 * scheduler it was given.
 */
using Microsoft.Extensions.Logging;
using NVorbis;

namespace LetterMeadow.Engine;

/// <summary>Finds the clips' files and has them decoded away from both the frame and the sound device's thread.</summary>
internal sealed partial class ClipLoader(string contentFolder, ILogger log, Action<IThreadPoolWorkItem> schedule)
{
    /// <summary>
    /// Used as a catch filter by the decoding work: these errors are logged and leave silence,
    /// while others pass through.
    /// </summary>
    public static bool IsFileFault(Exception error) =>
        error is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException;

    /// <summary>
    /// The mixer adds samples one to one without resampling, so another rate or channel count is
    /// refused.
    /// </summary>
    public static VorbisReader Open(byte[] file)
    {
        var reader = new VorbisReader(new MemoryStream(file));
        return reader is { SampleRate: Mixer.SampleRate, Channels: Mixer.Channels }
            ? reader
            : throw new InvalidDataException($"A clip must be stereo at {Mixer.SampleRate} Hz.");
    }

    public byte[] ReadFile(AudioClip clip) => File.ReadAllBytes(Path.Combine(contentFolder, "audio", clip.Path + ".ogg"));

    public void Schedule(IThreadPoolWorkItem decoding) => schedule(decoding);

    [LoggerMessage(LogLevel.Error, "The clip {Path} cannot be played.")]
    public partial void ReportFault(string path, Exception error);
}
