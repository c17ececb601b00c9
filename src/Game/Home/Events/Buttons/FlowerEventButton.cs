using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The flower with its progress in the current stage, that stage's gift and the time left.</summary>
public sealed class FlowerEventButton : EventButton
{
    private const float FlowerScale = 0.68f;

    private static readonly Vector2 FlowerPlace = new(0, 40);

    private readonly Image FlowerBottomImage;

    public FlowerEventButton(Action onClick, string name = "OnFlowerButtonClick") : base(onClick, name)
    {
        this.With(
            FlowerBottomImage = Plate(Palette.Sky),
            FlowerSpine = new Skeleton(Art.Rigs.Flower).Scaled(FlowerScale).At(FlowerPlace),
            FlowerImage = new Image(Art.Rewards.Flower1).Scaled(FlowerScale).At(FlowerPlace).Hidden(),
            FlowerLevelSlider = Ui.Bar(106, 30, out var levels).At(-10, BarY),
            FlowerGiftImage = new Image(Art.Rewards.Gift1).Fitted(50).At(46, BarY + 6),
            FlowerTime = Countdown());
        FlowerLevelText = levels;
    }

    public Skeleton FlowerSpine { get; }

    /// <summary>The still picture, which stands in for the animated flower while it flies.</summary>
    public Image FlowerImage { get; }

    public Slider FlowerLevelSlider { get; }

    public Label FlowerLevelText { get; }

    public Image FlowerGiftImage { get; }

    public TimeController FlowerTime { get; }

    /// <summary>Shows the button with the flower swaying in that stage, until the event's time runs out.</summary>
    public void ShowStage(FlowerStage stage)
    {
        FlowerImage.Sprite = FlowerStage.FlowerSprites[stage.Index];
        FlowerImage.Hide();
        FlowerSpine.Show();
        FlowerSpine.Play($"{stage.Index + 1}", loop: true);
        ShowProgress(stage);
        FlowerTime.InitTimerStart(Data.GetFlowerUnlockTime(), null, Hide, flower: true);
        Show();
    }

    /// <summary>Sets the bar and the gift at its end.</summary>
    public void ShowProgress(FlowerStage stage)
    {
        FlowerGiftImage.Sprite = GiftBox.Sprites[stage.Index];
        FlowerLevelSlider.MaxValue = stage.Length;
        FlowerLevelSlider.Value = stage.Done;
        FlowerLevelText.Text = stage.ProgressText;
    }

    /// <summary>A newly planted flower flies in from the canvas point, and the button builds up around it.</summary>
    public Step FlyIn(Vector2 startpos) => Run(Plant(startpos));

    public void OpenPanel(Action? overevent = null) => Panels.Open<FlowerPanel>().InitFlowerPanelInfo(FlowerTime.CurrentTime, overevent);

    private IEnumerable<Step> Plant(Vector2 startpos)
    {
        ShowStage(FlowerStage.Current);
        FlowerSpine.Hide();
        FlowerImage.Show();
        FlowerImage.WorldPosition = startpos;
        FlowerImage.Scale = FlowerUnlockPanel.FlowerScale;
        FlowerLevelSlider.Alpha = FlowerTime.Alpha = FlowerGiftImage.Scale = 0;
        SlideIn(FlowerBottomImage, SlideDistance);
        yield return All(FlowerImage.MoveTo(FlowerPlace, 0.5f), FlowerImage.ScaleTo(FlowerScale, 0.5f));

        FlowerSpine.Show();
        FlowerImage.Hide();
        FlowerLevelSlider.FadeTo(1, 0.8f);
        FlowerTime.FadeTo(1, 0.8f);
        PlaySound(AudioEffect.FlowerUnlock);
        yield return FlowerGiftImage.Pop(1.1f, 0.4f, 0.1f);
    }
}
