/*
 * Plays the word race's part of the chain after a level. ShowWordRaceButtonEvent either moves an
 * open race on, announces one that has just opened, or does nothing. Moving on means showing the
 * button as it stood before the level, flying the medals in, counting them up with a gift if a
 * target is met, and last checking whether the race is over. The store holds the new medals from
 * the start, so the old count is worked out by subtraction and passed along.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Level;

/// <summary>The word race after a level: its medals fly into the race's button, and may win a gift.</summary>
public sealed class WordRaceStep : Node
{
    private readonly WordRaceEventButton WordRaceButton;
    private readonly Node AddMedalPart, AddMedalImage, AddMedalEffects, AddMedalCountPart;
    private readonly Label AddMedalCountText;
    private readonly ParticleEmitter AddMedalSliderEffect;

    public WordRaceStep()
    {
        WordRaceButton = Add(new WordRaceEventButton(OnWordRaceButtonClick));
        // The effects hang on the button itself, so they move and hide with it. It must exist
        // before this call, which reads the place of its slider.
        WordRaceButton.With(
            AddMedalSliderEffect = Effects.Sparkles(110, 30, perSecond: 22).At(WordRaceButton.MedalSlider.Position).Hidden(),
            AddMedalPart = new Node().At(-150, 160).Hidden().With(
                AddMedalCountPart = Ui.Pill(116, 52, Palette.Glass).At(24, 0).With(
                    AddMedalCountText = Ui.Caption(TypeScale.Body + 2, width: 70).At(14, 0)),
                AddMedalImage = new Node().At(-26, 0).With(
                    AddMedalEffects = Effects.Trail(size: 40).Hidden(),
                    new Image(Art.Goods.Medal).Fitted(76))));
    }

    /// <param name="won">The level's medals, which the store holds already.</param>
    public IEnumerable<Step> ShowWordRaceButtonEvent(int won)
    {
        if (Data.GetIsUnlockWordRaceFunction())
            yield return Run(Advance(won));
        else if (Data.GetIsShowWordRaceUnlockPanel(IsShowUnlock: true))
            yield return Run(Announce());
    }

    /// <summary>Tells of the race that has just opened, then brings its button in.</summary>
    private IEnumerable<Step> Announce()
    {
        // The panel's method is handed over as it is: it takes the callback that lets the chain go
        // on, so the button comes in only after the panel is done.
        yield return WaitFor(Panels.Open<WordRaceUnlockPanel>(AudioEffect.WordRaceOpen).InitWordRaceUnlockPanelInfo);
        WordRaceButton.ShowRace();
        yield return WordRaceButton.SlideInFromLeft();
    }

    private IEnumerable<Step> Advance(int won)
    {
        int medals = RaceStanding.Medals;
        // With 12 medals stored and 3 won, the button slides in showing 9, and the count then runs
        // from there to 12.
        int before = medals - won;
        WordRaceButton.ShowRace();
        WordRaceButton.ShowMedals(before);
        WordRaceButton.NumberImage.Sprite = WordRaceEventButton.CupStarSprites;
        yield return WordRaceButton.SlideInFromLeft();

        if (won > 0)
        {
            yield return Run(FlyMedals(won));
            yield return Run(CountMedals(before, medals));
        }
        else
        {
            yield return Wait(0.3f);
        }

        // Checked with or without new medals, since the race can be over after a level that won
        // none.
        yield return Run(CheckWordRaceisFinished());
    }

    private IEnumerable<Step> FlyMedals(int won)
    {
        AddMedalCountText.Text = $"+{won}";
        AddMedalPart.Show();
        yield return AddMedalPart.MoveXTo(0, 0.3f);
        yield return Wait(0.25f);
        // The count shrinks away first, so that only the medal flies to the button. Hiding the
        // whole part at the end takes the medal and its trail away together.
        yield return AddMedalCountPart.ScaleTo(0, 0.1f);
        yield return Wait(0.1f);

        AddMedalEffects.Show();
        PlaySound(AudioEffect.WordRaceFly);
        yield return AddMedalImage.MoveToWorld(WordRaceButton.MedalImage.WorldPosition, 0.55f);
        AddMedalPart.Hide();
    }

    private IEnumerable<Step> CountMedals(int before, int medals)
    {
        var (slider, text, cup) = (WordRaceButton.MedalSlider, WordRaceButton.MedalValueText, WordRaceButton.NumberImage);
        // Target and gift are looked up from the count before the level, because that is the range
        // the bar still shows. Say the targets are 10 and 20: going from 9 to 12, the bar stops at
        // 10, the text reads 10/10 and the gift opens. Going from 5 to 8 leaves openGiftIndex
        // null.
        int maxvalue = RaceStanding.TargetFor(before);
        int? openGiftIndex = medals >= maxvalue ? RaceStanding.NextGift(before) : null;
        AddMedalSliderEffect.Show();
        // Not waited for: the bar fills while the medal pops and the text grows.
        slider.ValueTo(Math.Min(medals, maxvalue), 0.5f);
        yield return WordRaceButton.MedalImage.Pop(1.3f, 0.1f, 0.1f);

        yield return text.ScaleTo(1.3f, 0.2f);
        text.Text = openGiftIndex is null ? RaceStanding.ProgressText(medals) : $"{maxvalue}/{maxvalue}";
        yield return text.ScaleTo(1, 0.2f);
        yield return Wait(0.1f);

        AddMedalSliderEffect.IsEmitting = false;
        yield return cup.ScaleTo(0.5f, 0.25f);
        // The cup changes at its smallest, so the swap hardly shows. Its rank comes from the new
        // count.
        cup.Sprite = RaceStanding.CupOf(RaceStanding.GetPlayerRank(medals));
        yield return cup.ScaleTo(1, 0.25f);
        if (openGiftIndex is not { } index)
            yield break;

        yield return WaitFor(closed => Panels.Open<WordRaceGiftPanel>(AudioEffect.BoxBome).InitWordRaceGiftInfo(index, closed));
        // Only after the gift panel closes does the bar take the next range. In the example it is
        // set to 9 of 20 and runs on to 12, and ShowMedals then brings the whole button into line
        // with the new count.
        int addmaxvalue = RaceStanding.TargetFor(medals);
        (slider.MaxValue, slider.Value) = (addmaxvalue, before);
        yield return slider.ValueTo(medals, 0.1f);
        WordRaceButton.ShowMedals(medals);
    }

    private IEnumerable<Step> CheckWordRaceisFinished()
    {
        if (!Data.GetIsShowWordRaceFinished())
            yield break;
        // The button stays until the ranking is closed, then goes, as the race has ended.
        yield return WaitFor(closed => Panels.Open<WordRaceRankPanel>().InitWorRaceRankPanel(isFinish: true, closed));
        WordRaceButton.Hide();
    }

    private void OnWordRaceButtonClick() => WordRaceButton.OpenPanel();
}
