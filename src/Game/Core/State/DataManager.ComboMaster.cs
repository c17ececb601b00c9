using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    /// <summary>A player who joins past the first window hears of a later one this many levels ahead.</summary>
    private const int ComboMasterLead = 10;

    private enum ComboNotice
    {
        NeverEvaluated = 0,
        Announced = 1,
        BeforeFirstWindow = 2,
        Opened = 3,
    }

    private List<ComboMasterInfo> Windows => GameComboMaters.combomatserInfos;

    private ComboMasterInfo SelectedWindow => Windows.ElementAtOrDefault(ComboMaster.Window.Value) ?? Windows[0];

    /// <summary>Moves the event on after a finished level, and tells whether the level-complete screen shows it.</summary>
    /// <param name="level">The level just finished.</param>
    /// <param name="isShowUnlock">Show the unlock notice.</param>
    /// <param name="isLock">Show the window as a locked preview.</param>
    /// <param name="isEndLevel">The window has just ended, so its purse opens.</param>
    public bool GetFinishIsShowComboMaster(int level, out bool isShowUnlock, out bool isLock, out bool isEndLevel)
    {
        isShowUnlock = isLock = isEndLevel = false;
        var notice = (ComboNotice)ComboMaster.Notice.Value;
        if (notice == ComboNotice.NeverEvaluated)
        {
            if (Windows is [var first, ..] && level >= first.StartLevel)
                return isShowUnlock = isLock = SelectWindow(1, start => start - ComboMasterLead == level, ComboNotice.Announced);
            ComboMaster.Notice.Value = (int)ComboNotice.BeforeFirstWindow;
        }

        if (ComboMaster.Running.Value)
        {
            // "At or past": the game may have been closed on the last level's complete screen.
            isEndLevel = level >= SelectedWindow.EndLevel;
            ComboMaster.Running.Value = !isEndLevel;
            return true;
        }

        if (SelectWindow(0, start => start - 1 == level, ComboNotice.Opened))
        {
            ComboMaster.Combos.Value = 0;
            ComboMaster.Running.Value = true;
            return isShowUnlock = isLock = true;
        }

        return isLock = notice == ComboNotice.Announced
            || (notice == ComboNotice.Opened && SelectWindow(1, start => start - 1 > level, ComboNotice.Announced));
    }

    /// <summary>The running or announced window, with its targets scaled to the most combos that its levels can give.</summary>
    public ComboMasterInfo GetCurrentComboMasterInfo()
    {
        var window = SelectedWindow;

        // After a switch to a language with fewer levels, the window may lie beyond the list.
        var wordCounts = CurrentWordsData.LevelGrids.Take((window.StartLevel - 1)..window.EndLevel).Select(level => level.LevelWords.Count);
        int most = window.KeepLevel + wordCounts.Sum(words => words * (words + 1) / 2);
        window.LevelTargetComboNumber = window.LevelTargetComboValue.ConvertAll(factor => (int)MathF.Round(factor * most));
        return window;
    }

    /// <summary>Whether a window is running.</summary>
    public bool GetIsUnlockComboMatser() => ComboMaster.Running.Value;

    public int GetComboMasterComboNumber() => ComboMaster.Combos.Value;

    public void AddComboMasterComboNumber(int num) => ComboMaster.Combos.Value += num;

    /// <summary>Makes the first window whose start level matches the current one, of those that fit the language's levels.</summary>
    private bool SelectWindow(int firstIndex, Predicate<int> startsRight, ComboNotice notice)
    {
        int levels = GetLevelDataCount();
        for (int i = firstIndex; i < Windows.Count && Windows[i].StartLevel < levels && Windows[i].EndLevel <= levels; i++)
        {
            if (!startsRight(Windows[i].StartLevel))
                continue;
            ComboMaster.Notice.Value = (int)notice;
            ComboMaster.Window.Value = i;
            return true;
        }
        return false;
    }
}
