namespace LetterMeadow.Engine;

/// <summary>An effect's samples, decoded once in the background and then kept.</summary>
internal sealed class DecodedClip(AudioClip clip, ClipLoader loader) : IThreadPoolWorkItem
{
    private volatile float[]? samples;

    /// <summary>Null until decoded; empty if the file is missing or damaged.</summary>
    public float[]? Samples => samples;

    public void Execute()
    {
        try
        {
            using var reader = ClipLoader.Open(loader.ReadFile(clip));
            var decoded = new List<float>();
            var block = new float[4096];
            while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
                decoded.AddRange(block.AsSpan(0, count));
            samples = [.. decoded];
        }
        catch (Exception error) when (ClipLoader.IsFileFault(error))
        {
            loader.ReportFault(clip.Path, error);
            samples = [];
        }
    }
}
