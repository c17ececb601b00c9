using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The cup of the player's rank, the medals towards the next gift and the time left in the race.</summary>
public sealed class WordRaceEventButton : EventButton
{
    /// <summary>The cup of a player who has no medal yet, and so no rank.</summary>
    public static readonly Sprite CupStarSprites = Art.Rewards.Cup;

    private readonly TimeController WordRaceTime;

    public WordRaceEventButton(Action onClick, string name = "OnWordRaceButtonClick") : base(onClick, name)
    {
        this.With(
            Plate(Palette.Plum),
            NumberImage = new Image(CupStarSprites).Fitted(92).At(0, PlateY + 4),
            MedalSlider = Ui.Bar(112, 30, out var medals, Palette.Orange).At(8, BarY),
            MedalImage = new Image(Art.Goods.Medal).Fitted(50).At(-50, BarY + 2),
            WordRaceTime = Countdown());
        MedalValueText = medals;
    }

    /// <summary>The cup.</summary>
    public Image NumberImage { get; }

    public Slider MedalSlider { get; }

    public Label MedalValueText { get; }

    public Image MedalImage { get; }

    /// <summary>Shows the button with the player's medals and rank, and starts its countdown.</summary>
    public void ShowRace()
    {
        var medals = RaceStanding.Medals;
        ShowMedals(medals);
        NumberImage.Sprite = medals == 0 ? CupStarSprites : RaceStanding.CupOf(RaceStanding.GetPlayerRank(medals));

        var seconds = Data.GetWordRaceUnlockTime();
        WordRaceTime.IsShown = seconds > 0;
        WordRaceTime.InitTimerStart(seconds, null, WordRaceTime.Hide);
        Show();
    }

    /// <summary>Sets the bar and its text to that many medals on the way to the next gift.</summary>
    public void ShowMedals(int medals)
    {
        MedalSlider.MaxValue = RaceStanding.TargetFor(medals);
        MedalSlider.Value = medals;
        MedalValueText.Text = RaceStanding.ProgressText(medals);
    }

    /// <summary>The start notice while the player has no medal, otherwise the ranking. A race that is over takes the button away.</summary>
    public void OpenPanel()
    {
        if (RaceStanding.Medals == 0)
        {
            Panels.Open<WordRaceUnlockPanel>(AudioEffect.WordRaceOpen).InitWordRaceUnlockPanelInfo(null);
            return;
        }

        Panels.Open<WordRaceRankPanel>(AudioEffect.WordRaceOpen).InitWorRaceRankPanel(
            Data.GetIsShowWordRaceFinished(), () => IsShown = Data.GetIsUnlockWordRaceFunction() && Data.GetWordRaceUnlockTime() > 0);
    }
}
