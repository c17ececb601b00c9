using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    public List<string> GetCurrentCountryAllLetters() => [.. Texts.Task_AllLetters.Split(';', StringSplitOptions.RemoveEmptyEntries)];

    private static (TextPreference Letter, IntPreference Language) LetterKeysOf(TaskKind task) =>
        task == TaskKind.ContainLetter ? (Tasks.ContainLetter, Tasks.ContainLanguage) : (Tasks.BeginEndLetter, Tasks.BeginEndLanguage);

    private static string StoredDayLetter(TaskKind task) => LetterKeysOf(task).Letter.Value.ToUpperInvariant();

    /// <summary>Whether the word counts for a letter task. It never does while that task is not on the board.</summary>
    private bool HasDayLetter(TaskKind task, string word)
    {
        if (task != CurrentTask && task != ExtraTask)
            return false;
        string letter = DayLetter(task);
        return task == TaskKind.ContainLetter
            ? word.ToUpperInvariant().Contains(letter, StringComparison.Ordinal)
            : word.Length > 0 && (word[..1] == letter || word[^1..] == letter);
    }

    /// <summary>A letter drawn for another language may not exist in this one, so the task then starts over with a new letter.</summary>
    private string DayLetter(TaskKind task)
    {
        if (LetterKeysOf(task).Language.ValueOr((int)country) != (int)country)
        {
            Tasks.Counter(task)?.Value = 0;
            DrawDayLetter(task);
        }
        return StoredDayLetter(task);
    }

    private void DrawDayLetter(TaskKind task)
    {
        var (letter, language) = LetterKeysOf(task);
        letter.Value = Host.Random.Pick(GetCurrentCountryAllLetters()).ToUpperInvariant();
        language.Value = (int)country;
    }
}
