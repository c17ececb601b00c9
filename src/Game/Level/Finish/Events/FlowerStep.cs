using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Level;

/// <summary>The flower after a level: it is planted, or watered, and at the end of a stage it grows and gives a gift.</summary>
public sealed class FlowerStep : Node
{
    /// <summary>By stage, how far into its growth the flower bursts open.</summary>
    private static readonly float[] BurstSeconds = [0.3f, 0.4f, 0.6f, 0.7f];

    private readonly FlowerEventButton FlowerButton;
    private readonly Skeleton WaterSpines;
    private readonly Node AddWaterEffect, FlowerAddEffect;

    /// <summary>Where the flower stood before this level.</summary>
    private FlowerStage stage;
    private bool isFinished;

    public FlowerStep() => this.With(
        FlowerButton = new FlowerEventButton(OnFlowerButtonClick),
        WaterSpines = new Skeleton(Art.Rigs.WateringCan) { ScaleX = -0.7f, ScaleY = 0.7f }.At(-62, 136).Hidden(),
        AddWaterEffect = Effects.Burst(56, stars: 10, Palette.Sky.Lighter(0.5f)).At(0, 16).Hidden(),
        FlowerAddEffect = Effects.Burst(120, stars: 20).At(0, 50).Hidden());

    private Skeleton FlowerSpine => FlowerButton.FlowerSpine;

    /// <summary>Tells of the flower that has just been planted. Go flies it to its button; the close button only goes on.</summary>
    public IEnumerable<Step> ShowFlowerUnlockPanel()
    {
        var notice = Panels.Bring<FlowerUnlockPanel>();
        yield return WaitFor(done => notice.ShowFlowerUnlockPanel(from => FlowerButton.FlyIn(from).Then(done), done));
    }

    /// <summary>Slides the flower in as it stood before the level. A flower that this level completes ends its event here.</summary>
    public void ShowFlowerButton(int levelnum)
    {
        Data.GetRewardFlowerLevelNumber(out int allLevels);
        isFinished = FlowerStage.PlayedLevels >= allLevels;
        if (isFinished)
            Data.SetFninishedFlower(levelnum);

        // The count runs past the end if the game was closed on the last level's screen, and the last gift is still owed then.
        stage = FlowerStage.After(Math.Min(FlowerStage.PlayedLevels, allLevels) - 1);
        FlowerButton.ShowStage(stage);
        int number = stage.Index + 1;
        FlowerSpine.Play(stage.isGetGift ? $"{number}-{number + 1}" : $"{number}.{number}");
        FlowerSpine.Speed = 0;
        FlowerButton.SlideInFromRight();
    }

    public IEnumerable<Step> Grow()
    {
        PlaySound(AudioEffect.FlowerWaterShow);
        WaterSpines.Play("animation");
        WaterSpines.Show();
        yield return WaterSpines.Completion();

        WaterSpines.Hide();
        AddWaterEffect.Show();
        PlaySound(AudioEffect.FlowerWaterAdd);
        if (!stage.isGetGift)
            Run(PlayThenSway(stage.Index));
        var watered = stage with { Done = stage.Done + 1 };
        yield return FlowerButton.FlowerLevelSlider.ValueTo(watered.Done, 0.3f);

        FlowerButton.FlowerLevelText.Text = watered.ProgressText;
        if (!stage.isGetGift)
            yield break;
        yield return Run(GiveGift());
        yield return Run(isFinished ? ShowFullBloom() : BeginNextStage());
    }

    private IEnumerable<Step> PlayThenSway(int stageIndex)
    {
        FlowerSpine.Speed = 1;

        // A flower whose time runs out just now is hidden, and a hidden clip never ends.
        var clip = FlowerSpine.Completion();
        yield return WaitUntil(() => clip.IsCompleted || !FlowerButton.IsShown);
        FlowerSpine.Play($"{stageIndex + 1}", loop: true);
    }

    private IEnumerable<Step> GiveGift()
    {
        After(BurstSeconds[stage.Index], () =>
        {
            PlaySound(AudioEffect.FlowerAdd);
            FlowerAddEffect.Show();
        });
        yield return Run(PlayThenSway(stage.Index + 1));

        var gift = FlowerButton.FlowerGiftImage;
        yield return gift.Wobble(-5, 0.08f, 0.15f);
        yield return WaitFor(closed => Panels.Bring<FlowerRewardPanel>().InitFlowerRewardPanel(stage.Index, gift.WorldPosition, closed));
    }

    private IEnumerable<Step> BeginNextStage()
    {
        yield return FlowerButton.FlowerLevelSlider.ValueTo(0, 0.2f);
        FlowerButton.ShowProgress(FlowerStage.Current);
    }

    private IEnumerable<Step> ShowFullBloom()
    {
        FlowerButton.Hide();
        var share = Panels.Bring<FlowerSharePanel>();
        yield return WaitFor(closed => share.ShowFlowerSharePanel(FlowerButton.FlowerImage.WorldPosition, closed));
        Log.Debug("---Flower--Over------");
    }

    private void OnFlowerButtonClick() => FlowerButton.OpenPanel();
}
