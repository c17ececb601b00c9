/*
 * Runs the level-complete screen from the settling of the level to the next scene.
 * NormalFinishGameEvent writes the results to the store first and then starts the animations,
 * which only show what is already stored. PlayFinishAnimation plays the board's farewell and hands
 * over to RunChain, which ends in the chest or in ShowNextButton. From there the player's press
 * leads through Leave to LoadNextScene. The flag cilcknext guards the buttons: it is set when the
 * next button is ready and cleared as soon as a press is taken.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Level;

/// <summary>The level-complete screen of a normal level: it settles the level, celebrates it and leads on to the next.</summary>
public sealed partial class GameFinishPart : Node
{
    private const int VideoCoins = 50;

    private readonly GameController game;

    /// <summary>The level just finished. The store is at the next one already.</summary>
    private int levelnum;

    /// <summary>The finished level was the last of all.</summary>
    private bool levelisOver;

    /// <summary>The screen's buttons act only while this is set.</summary>
    public bool cilcknext
    {
        get;
        // Also switches every event button under EventSteps, so the tree must be built before this
        // is first set.
        private set
        {
            field = value;
            foreach (var button in EventSteps.Descendants().OfType<EventButton>())
                button.IsEnabled = value;
        }
    }

    private string NextLevelLabel => LevelLabel(levelnum + 1);

    /// <summary>Stores everything that the finished level earns, steps to the next level and starts the celebration.</summary>
    public void NormalFinishGameEvent(CurrentLevelData data)
    {
        cilcknext = false;
        game.GuidePart.Hide();
        Data.ClearExtraWord();
        // Must be read before RefreshLevelInfo below steps the store on, or it would name the next
        // level.
        levelnum = Data.GetCurrentLevel();
        GiftPart.Prepare(ChapterGift.OfCurrentLevel());
        GameName.Sprite = LanguageManager.instance.GetCountryData().LOGOImage;
        GameName.SetNativeSize();
        NextText.Text = LevelLabel(levelnum);
        // The old total is given to the counter before the new words are added. With 120 stored
        // and 6 words found, it starts at 120 and later counts up to the stored 126.
        WordObject.StartAt(Data.GetBrillianceCount());
        Data.AddBrillianceCount(data.WordsInfo.Count);
        // FlowerStep counts on this level being stored already, and takes one off to show the
        // flower as it was.
        if (Data.GetIsShowFlowerIcon())
            Data.AddFlowerLevelNumber();
        Show();
        Run(PlayFinishAnimation(data));

        var fields = GameController.StockFields();
        fields["extraCount"] = Data.GetExtraCount();
        Sdk.LogEvent("settlement:open", fields);
        // Comes after all that needs the finished level as the current one. The event chain starts
        // only 3.8 seconds into the animation, so it finds the store stepped on and levelisOver
        // set.
        Data.RefreshLevelInfo(out levelisOver);
    }

    public void OnOverFBShareButtonClick()
    {
        PlaySound(AudioEffect.Button);
        Sdk.FBShareLink(Sdk.GetShareLink("101"));
    }

    public void CaptureScreenshot() => Sdk.FBShareScreenShot();

    private static string LevelLabel(int level) => $"{Texts.Game_Level} {level}";

    private IEnumerable<Step> PlayFinishAnimation(CurrentLevelData level)
    {
        Run(ClearLevelAway());
        (GameName.Alpha, GameName.Y) = (0, 20);
        Run(ShowGridAnimation(level));
        // The two runs above go on side by side and are not waited for, so this wait is what holds
        // the chain back. The celebration starts 0.5 + 1.8 = 2.3 seconds in, which leaves it 1.5
        // seconds. Longer timings there need a longer wait here.
        yield return Wait(3.8f);
        yield return Run(RunChain());
    }

    private IEnumerable<Step> ShowGridAnimation(CurrentLevelData level)
    {
        PlaySound(AudioEffect.PassLevel);
        EffectPart.Gather(level.WordsInfo.Select(word => game.WordGridPart.TilesOf(word.Word)));
        yield return Wait(0.5f);

        FinishPart.Show();
        WordObject.Enter();
        EffectPart.FlyTo(WordObject.WorldPosition);
        // Shorter than the stars' flight of 2.1 seconds, so the counter starts to celebrate 0.3
        // seconds before they land.
        yield return Wait(1.8f);

        WordObject.Celebrate(level.WordsInfo.Count);
    }

    private IEnumerable<Step> ClearLevelAway()
    {
        foreach (var heading in (Node[])[game.LevelText, game.LevelTitleText, game.QuizButton])
            heading.ScaleTo(0, 0.3f);
        game.BottomPart.FadeTo(0, 0.3f);
        game.BurshWordPart.PopOut(1.1f, 0.12f, 0.24f);

        // The settings button comes back in the return button's corner.
        game.SettingButton.Faded(0).X = game.ReturnButton.X;
        // Only this move is waited for, because the settings button fades in at the same corner
        // and needs it free.
        yield return game.ReturnButton.MoveBy(-100, 0, 0.3f);
        game.ReturnButton.Hide();
        yield return game.SettingButton.FadeTo(1, 0.4f).Delayed(0.1f);
    }

    private IEnumerable<Step> ShowNextButton()
    {
        GameName.FadeTo(1, 0.4f).Delayed(0.3f);
        GameName.MoveYTo(0, 0.5f).Delayed(0.3f);
        ShowNextEffect.Scale = Data.GetEffectScaleValue();
        NextButton.PopIn(1.2f, 0.4f, 0.2f);
        DefaultVideoButton.PopIn(1.2f, 0.4f, 0.2f);
        yield return Wait(0.4f);

        PlaySound(AudioEffect.NextButton);
        ShowNextEffect.Show();
        yield return Wait(0.2f);

        // Until now the button named the finished level. It turns to the next one together with
        // the sparkles, and presses count only from here on.
        NextText.Text = NextLevelLabel;
        cilcknext = true;
    }

    private void OnNextButtonClick()
    {
        if (!cilcknext)
            return;
        // Cleared before anything else happens, so a second press cannot start Leave twice or open
        // the video on the way out.
        cilcknext = false;
        game.WordGridPart.Hide();
        PlaySound(AudioEffect.Button);
        LogLevelEvent("settlement:click:next");
        Run(Leave());
    }

    private IEnumerable<Step> Leave()
    {
        ShowNextEffect.Hide();
        UseNextEffect.Show();
        WordObject.PopOut(1.05f, 0.25f, 0.3f);
        // Shrinks each step under EventSteps and the gift bar, which is not among them and so is
        // added by hand.
        foreach (var part in EventSteps.Append(GiftPart))
            part.ScaleTo(0, 0.3f).Delayed(0.2f);
        yield return NextButton.ScaleTo(1.2f, 0.15f);

        foreach (var button in (Node[])[game.ThemeButton, game.DailyTaskButton, game.SettingButton])
            button.Hide();
        NextButton.ScaleTo(0, 0.3f);
        DefaultVideoButton.ScaleTo(0, 0.3f);
        yield return Wait(0.2f);

        GameName.MoveBy(0, 80, 0.4f);
        yield return GameName.ScaleTo(0, 0.3f);
        LoadNextScene(allowsInterstitial: true);
    }

    /// <summary>
    /// Also handed to the chest, which leaves by this way without ShowNextButton. After the last
    /// level of all it goes home, with no ad whatever the argument says.
    /// </summary>
    private void LoadNextScene(bool allowsInterstitial)
    {
        if (allowsInterstitial && !levelisOver)
            AdsController.instance.ShowAdInterstitial(true);
        Runtime.LoadScene(levelisOver ? SceneNames.Home : SceneNames.Game);
    }

    private void OnDefaultVideoButtonClick()
    {
        if (!cilcknext || !game.CheckNetworkState())
            return;
        // The buttons stay off while the video runs. The first callback pays and PayVideo turns
        // them on again; the second only turns them on, and the video button stays for another
        // try.
        cilcknext = false;
        AdsController.instance.ShowAdRewardVideo(RewardVideoKind.FinishDefault, () => Run(PayVideo()), () => cilcknext = true);
    }

    private IEnumerable<Step> PayVideo()
    {
        // The coins are stored before they fly, so the payment does not hang on the animation. The
        // buttons come back only after the flight, and the video button is hidden in that same
        // step, so it pays once.
        Data.AddCoinCount(VideoCoins);
        yield return game.TopBar.ShowCoinFlyEffect(VideoCoinImage.WorldPosition);
        cilcknext = true;
        game.TopBar.InitHeadInfo();
        DefaultVideoButton.Hide();
    }
}
