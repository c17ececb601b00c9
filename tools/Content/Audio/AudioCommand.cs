/*
 * Defines the audio command, which reads the scores, keeps those whose path starts with one of the
 * given beginnings and hands each to ScoreRenderer. The rendered file goes into the content folder
 * under the score's own path.
 */
using System.CommandLine;

namespace LetterMeadow.Content;

internal static class AudioCommand
{
    public static Command Create()
    {
        var chosen = new Argument<string[]>("clips") { Description = "How the clips' paths begin, such as music/; all when left out." };
        var soundFont = new Option<FileInfo>("--sound-font")
        {
            Description = "A General MIDI sound font.",
            DefaultValueFactory = _ => new FileInfo(ScoreRenderer.DebianSoundFont),
        };
        Command command = new("audio", "Renders the scores to Ogg Vorbis.") { chosen, soundFont };
        command.SetAction(parsed => Run(parsed.GetValue(chosen) is { Length: > 0 } some ? some : [""], parsed.GetRequiredValue(soundFont)));
        return command;
    }

    private static int Run(string[] beginnings, FileInfo soundFont)
    {
        // Given a missing file, fluidsynth quietly takes another sound font.
        if (!soundFont.Exists)
            throw new FileNotFoundException($"There is no {soundFont}. Install fluid-soundfont-gm, or name one with --sound-font.");

        // The scores are read before they are filtered, so a notation error in any .score file
        // stops the command, even when other clips were chosen.
        var scores = ScoreReader.ReadFolder(ContentRoot.Folder)
            .FindAll(score => beginnings.Any(beginning => score.Path.StartsWith(beginning, StringComparison.Ordinal)));
        foreach (var score in scores)
        {
            ScoreRenderer.Render(score, soundFont.FullName, ContentRoot.PathOf($"audio/{score.Path}.ogg"));
            Console.WriteLine(score.Path);
        }

        Console.WriteLine($"Clips rendered: {scores.Count}.");
        // A beginning that matches no score ends with exit code 1, so a mistyped name does not
        // pass for success.
        return scores.Count > 0 ? 0 : 1;
    }
}
