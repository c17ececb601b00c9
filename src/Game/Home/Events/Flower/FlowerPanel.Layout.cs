/*
 * Builds the flower dialog once: the garden with the flower, the clock, the progress bar with its
 * gifts, the tip and the main button. InitFlowerPanelInfo later fills these in from the current
 * stage and the levels played. The two share FlowerGiftImages, whose order must match the order of
 * the stages.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class FlowerPanel
{
    private const float BarWidth = 430;

    private readonly Label TitleText, TipsText, ButtonText;
    private readonly Skeleton FlowerSpine;
    private readonly Slider FlowerSlider;
    private readonly TimeController FlowerTime;
    /// <summary>
    /// Filled as the constructor runs through Milestones, one image per stage. A second run would
    /// add the images again and upset the indexes.
    /// </summary>
    private readonly List<Image> FlowerGiftImages = [];

    public FlowerPanel() => BackImage = new Dialog(560, 860, out TitleText, OnCloseButtonClick)
    {
        new Image(Art.Events.Garden) { CornerRadius = 26 }.Sized(496, 318).At(0, 208).With(
            FlowerSpine = new Skeleton(Art.Rigs.Flower).Scaled(1.45f).At(0, 8),
            Effects.Sparkles(300, 200, perSecond: 3)),
        new EventClock(out FlowerTime).Scaled(0.85f).At(156, 80),
        Ui.Well(496, 176).At(0, -54).With(FlowerSlider = Ui.Bar(BarWidth).At(-12, -22).With([.. Milestones()])),
        (TipsText = Ui.Paragraph(y: -214, 480, 110, TypeScale.Small + 2)),
        Ui.Button(y: -338, OnGOOKButtonClick, out ButtonText, width: 320),
    };

    /// <summary>Each stage's gift stands on the bar where the stage ends, over the number of levels that lead there.</summary>
    private IEnumerable<Node> Milestones()
    {
        // A running total, since the data gives each stage's own length: lengths of 5, 10 and 15
        // would put the gifts at 5, 15 and 30.
        var levels = 0;
        foreach (var length in Data.GetRewardFlowerLevelNumber(out var allLevel))
        {
            levels += length;
            FlowerGiftImages.Add(new Image().Fitted(72));
            yield return Milestone.Create(levels, allLevel, BarWidth, FlowerGiftImages[^1]);
        }
    }
}
