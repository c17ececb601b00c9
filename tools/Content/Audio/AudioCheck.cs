/*
 * Compares three sets of clip paths: those the game plays, those that have a score and those
 * rendered as .ogg files. Gaps in either direction and music that is too short go into the report,
 * so one run can list several problems.
 */
namespace LetterMeadow.Content;

/// <summary>Every clip that the game plays has one score and a rendered file, and there are no others.</summary>
internal static class AudioCheck
{
    private const int ShortestMusicSeconds = 60;

    public static void Run(string contentFolder, Report report)
    {
        if (report.Try(() => ScoreReader.ReadFolder(contentFolder)) is not { } scores)
            return;

        var folder = Path.Combine(contentFolder, "audio");
        var played = AudioClips.All.Select(clip => clip.Path).ToList();
        // Brings audio/music/a.ogg to the form music/a, with forward slashes on every system, so
        // that it compares equal to the paths of clips and scores.
        var rendered = Directory.GetFiles(folder, "*.ogg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .ToList();
        // A lookup accepts duplicate paths and gives an empty group for a missing one, so both
        // cases reach the count below.
        var scoresByPath = scores.ToLookup(score => score.Path);

        foreach (var path in played)
        {
            report.Require(scoresByPath[path].Count() == 1, PlaceOf(path), "the game plays it, so it needs exactly one score");
            report.Require(rendered.Contains(path), PlaceOf(path), "the game plays it, but it is not rendered");
        }

        foreach (var path in rendered.Union(scores.Select(score => score.Path)).Except(played))
            report.Add(PlaceOf(path), "nothing uses it");
        foreach (var score in scores.Where(score => score.IsMusic))
            report.Require(score.Duration >= ShortestMusicSeconds, PlaceOf(score.Path), $"it is shorter than {ShortestMusicSeconds} s");
    }

    private static ContentPlace PlaceOf(string path) => new($"audio/{path}.ogg");
}
