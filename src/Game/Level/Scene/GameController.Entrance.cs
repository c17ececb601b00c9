/*
 * Brings a level on screen and then opens it for play. InitSceneShow sets the background and runs
 * its action once that is in place; EnterGameInitGameUI moves or shrinks the controls out of view,
 * and ShowEnterGameAnimation and BottomPartAnimation bring them back. The prop bar's slide ends in
 * StartLevel, which opens the board for linking. The offsets set at the start are relative and are
 * undone by equal moves, so these calls have to be paired.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GameController
{
    private const float PropBarDrop = 250;

    /// <summary>The change of background or the title's flight, whichever is running.</summary>
    private Step? entrance;

    /// <summary>Applies the background, and runs the action when it is in place.</summary>
    public void InitSceneShow(bool isEnter, Action? EnterAction = null)
    {
        TopBar.InitHeadInfo();
        if (Kind == LevelKind.Daily)
        {
            SetSeasonBackground();
            EnterAction?.Invoke();
            // A day that is already over goes straight to its result on entry.
            if (isEnter && IsDailyOver)
                DaliyFinishPart.InitDailyFinishInfo(isEnter: true);
            return;
        }

        bool isNewChapter = Themes.GetGameSpriteEffect(out var sprite, out var effect, out var oldSprite);
        var sceneEffect = SetBackground(sprite, effect);
        // Only entry into a new chapter delays the action until the backgrounds have changed
        // places; otherwise it runs at once.
        if (isEnter && isNewChapter)
            entrance = Run(ChangeBackground(oldSprite, sceneEffect)).Then(EnterAction);
        else
            EnterAction?.Invoke();
    }

    /// <summary>Slides the prop bar in under the risen tiles, then starts the level.</summary>
    public void BottomPartAnimation() => BottomPart.MoveBy(0, PropBarDrop, 0.2f).Then(StartLevel);

    /// <summary>
    /// Shifts the bar and the return button by relative amounts, so a second call before the
    /// animations have run would leave them out of place.
    /// </summary>
    private void EnterGameInitGameUI()
    {
        TitleBack.Alpha = 0;
        LevelTitleText.Hide();
        BottomPart.Y -= PropBarDrop;
        ReturnButton.X -= 100;
        ThemeButton.Scale = DailyTaskButton.Scale = 0;
        RewardLevelTime.Scale = 0;
    }

    private IEnumerable<Step> ChangeBackground(Sprite oldSprite, Node sceneEffect)
    {
        const float OffScreen = Canvas.Width + 10;
        // Read before the button moves away, so that it can return to the same spot at the end.
        float coinsX = ShopCoinButton.X;
        sceneEffect.Hide();
        LevelText.Scale = 0;
        ShopCoinButton.MoveXTo(coinsX + 200, 0.45f);
        // BackImage waits at half size beyond the right edge, while ChangeImage stands in for the
        // old background and later leaves to the left.
        BackImage.Scaled(0.5f).X = OffScreen;
        ChangeImage.Sprite = oldSprite;
        ChangeImage.Show();
        var dressing = DressAsPostcards();

        yield return ChangeImage.ScaleTo(0.5f, 0.6f);
        yield return Wait(0.2f);
        // Not awaited, so both pictures slide together.
        ChangeImage.MoveXTo(-OffScreen, 0.6f);
        yield return BackImage.MoveXTo(0, 0.6f);
        ChangeImage.Hide();
        yield return Wait(0.3f);
        yield return BackImage.ScaleTo(1, 0.6f);

        // The frames and the sky can go only now that BackImage fills the screen again.
        dressing.ForEach(node => node.Destroy());
        sceneEffect.Show();
        LevelText.ScaleTo(1, 0.3f);
        ShopCoinButton.MoveXTo(coinsX, 0.4f);
    }

    private void ShowEnterGameAnimation()
    {
        ReturnButton.MoveBy(100, 0, 0.3f);
        ThemeButton.ScaleTo(1, 0.3f);
        DailyTaskButton.ScaleTo(1, 0.3f);
        entrance = Run(PlayGameAnimation());
    }

    private IEnumerable<Step> PlayGameAnimation()
    {
        PlaySound(AudioEffect.EnterGame);
        WordGridPart.SetGridPosition();
        if (Kind == LevelKind.Daily)
        {
            if (!IsDailyOver)
                DailyLevelPart.InitDaliySentenceTextShow();
            yield break;
        }

        // The title enters as wide as the canvas, but at most 1.55 times its size: half the canvas
        // width would ask for 2 and gets 1.55, while a title wider than the canvas is shrunk to
        // fit.
        float entryScale = Math.Min(Canvas.Width / LevelTitleText.TextSize.X, 1.55f);
        LevelTitleText.Show();
        TitleBack.FadeTo(1, 0.3f);
        yield return LevelTitleText.Pop(entryScale, 0.36f, 0.12f, rest: entryScale - 0.08f);
        yield return Wait(0.3f);
        TitleBack.FadeTo(0, 0.2f).Then(TitleBack.Hide);
        yield return All(LevelTitleText.ScaleTo(1, 0.5f), LevelTitleText.MoveTo(TitlePosition, 0.5f));
        if (Kind == LevelKind.Reward)
            RewardLevelTime.Pop(1.1f, 0.24f, 0.12f);
    }

    /// <summary>
    /// Runs when the prop bar has arrived. Nothing opens if returnclick was set in the meantime,
    /// and a level already complete goes directly to its end.
    /// </summary>
    private void StartLevel()
    {
        if (returnclick)
            return;

        // The game was closed between the last word and the level's end.
        if (LevelData.IsComplete)
        {
            FinishGameEvent();
            return;
        }

        RestoreHint();
        isStarted = WordGridPart.isCanLink = true;
        if (Kind == LevelKind.Normal)
        {
            // The combo lights are left to the entry chain, which turns them on in
            // ShowSpecialLetter.
            NormalLevelShowGuideEvent();
            return;
        }

        if (Kind == LevelKind.Daily)
            DailyLevelPart.ShowButterfly();
        else
            RewardLevelTime.StartTimeEvent();
        ShowComboGameEffect();
    }
}
