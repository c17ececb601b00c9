/*
 * Builds the "play" command, whose run plays one career per language side by side through Trials.
 * The careers share a single Coverage, which is printed once all have ended and helps decide the
 * exit code.
 */
using System.CommandLine;

namespace LetterMeadow.Playtest;

internal static class PlayCommand
{
    public static Command Create()
    {
        var languages = new Option<CountryType[]>("--language")
        {
            Description = "One or more; by default all.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Enum.GetValues<CountryType>().Except([CountryType.IOS])],
        };
        var levels = new Option<int?>("--levels") { Description = "By default all, and then nothing may remain unmet." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Plays the game through as a new player, and then the quiz.") { languages, levels, seed, Trials.Jobs };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(languages), parsed.GetValue(levels), parsed.GetValue(seed), new(parsed)));
        return command;
    }

    private static int Run(CountryType[] languages, int? levels, int seed, Trials trials)
    {
        var coverage = new Coverage();
        trials.Run(languages, language => $"--language {language} --seed {seed}", language =>
        {
            // Gives each language its own repeatable draws: seed 2 with a language of value 3
            // yields 203.
            using var career = new Career(language, (100 * seed) + (int)language);
            career.Bot.Moved += () =>
            {
                // Must come before the history is dropped, because it reads the sounds heard from
                // the player.
                coverage.Note(career.Player);
                career.Player.ForgetHistory();
            };
            trials.Watch(career.Player, () =>
            {
                // On the last level, LevelsFinished stays one short until that level is settled,
                // so the loop plays it too.
                while (career.LevelsFinished < Math.Min(levels ?? int.MaxValue, Data.GetLevelDataCount()))
                    career.PlayLevel();
                career.PlayQuiz();
            });
            Console.WriteLine($"{language}: {career.LevelsFinished} levels in {career.Days} days");
        });

        coverage.Print();
        // Unmet items fail only a run without --levels; a failed trial, or no trials, returns 1
        // either way.
        return trials.Conclude("languages") && (coverage.IsWhole || levels is not null) ? 0 : 1;
    }
}
