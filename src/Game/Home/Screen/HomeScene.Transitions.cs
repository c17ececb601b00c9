/*
 * Plays the screen's entry and exit as sequences of steps. A step that is not yielded runs
 * alongside the lines after it, while a yielded one holds the sequence up. The input gate opens
 * when the entry is over, just before the greeting chain, and closes first thing on leaving; the
 * level scene loads last.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

// How the screen comes and goes.
public sealed partial class HomeScene
{
    private const float SettingSlide = 100;

    /// <summary>The top bar's buttons that grow and shrink, where the settings button slides.</summary>
    private Node[] SmallButtons => [Head.ThemeButton, Head.DailyTaskButton, FacebookButton, TestButton];

    /// <summary>Pops the node from nothing, and leaves it hidden if it is.</summary>
    private static Step Grow(Node node) => node.Scaled(0).Pop(1.1f, 0.3f, 0.2f);

    private static Step Shrink(Node node) => node.PopOut(1.1f, 0.2f, 0.3f);

    private IEnumerable<Step> ShowSceneAnimation()
    {
        // The top bar slides and grows in only on a return to the home screen; on the first one of
        // a run it is simply there.
        if (!Data.isEnterGame)
        {
            Head.SettingButton.X -= SettingSlide;
            Head.SettingButton.MoveBy(SettingSlide, 0, 0.3f);
            foreach (var button in SmallButtons)
                button.Scaled(0).ScaleTo(1, 0.3f);
            if (IsAtLastLevel)
                ShowTips(Texts.Game_LastLevel);
        }

        // These are shrunk to nothing before the first wait, or they would show at full size until
        // their turn to grow.
        WordPart.Scale = GameButton.Scale = DailyButton.Scale = QuizButton.Scale = 0;
        PlaySound(AudioEffect.EnterHome);
        Grow(GameName);
        yield return Wait(0.1f);
        Grow(WordPart);
        yield return Wait(0.1f);
        // The extra 0.3 seconds pass only if an event button is growing.
        if (ShowSpecialButton())
            yield return Wait(0.3f);
        yield return ShowGameDailyQuizButton();
        isCanClick = true;
        ShowUptatePanelEvent();
    }

    /// <summary>Grows the buttons of the running events, and tells whether there is any.</summary>
    private bool ShowSpecialButton()
    {
        // Must come before the filter below, since it decides which buttons are shown.
        InitEventButtons();
        var shown = EventButtons.Where(button => button.IsShown).ToList();
        shown.ForEach(button => Grow(button));
        return shown.Count > 0;
    }

    private Step ShowGameDailyQuizButton() => All(Grow(DailyButton), Grow(QuizButton), Grow(GameButton));

    private IEnumerable<Step> LeaveForLevel()
    {
        isCanClick = false;
        Head.SetTaskScaleFalse();
        Head.SettingButton.MoveBy(-SettingSlide, 0, 0.3f);
        foreach (var button in SmallButtons)
            button.ScaleTo(0, 0.3f);
        foreach (var node in EventButtons.Append(GameName))
            Shrink(node);
        yield return WordPart.ScaleTo(1, 0.1f);
        Shrink(WordPart);
        yield return Wait(0.1f);
        yield return All(Shrink(GameButton), Shrink(DailyButton), Shrink(QuizButton));
        Runtime.LoadScene(SceneNames.Game);
    }
}
