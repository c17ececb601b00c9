using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The levels done in the chapter, with the chapter's chest at the end of the bar.</summary>
public sealed class ChapterGiftBar : Node
{
    private readonly Slider GiftSlider;
    private readonly Label SliderTitle, SliderText;
    private readonly ParticleEmitter GiftEffect;

    public ChapterGiftBar() => this.Scaled(0).With(
        Ui.Card(500, 112),
        SliderTitle = Ui.Text(TypeScale.Small + 2, 300).At(-62, 27),
        GiftSlider = Ui.Bar(322, 40, out SliderText, Palette.Orange).At(-62, -15),
        GiftEffect = Effects.Sparkles(340, 44, perSecond: 26).At(GiftSlider.Position).Hidden(),
        GiftImage = new Image(Art.Rewards.Chest4).Scaled(0.76f).At(178, 32).Animated(Animator.Sway(3, 2.4f)));

    public ChapterGift Gift { get; private set; }

    /// <summary>The chest.</summary>
    public Image GiftImage { get; }

    /// <summary>Shows the bar as it stood before the finished level.</summary>
    public void Prepare(ChapterGift gift)
    {
        Gift = gift;
        SliderTitle.Text = Texts.Game_Reward;
        (GiftSlider.MaxValue, GiftSlider.Value) = (gift.sliderMaxValue, gift.sliderFillValue - 1);
        SliderText.Text = $"{gift.sliderFillValue - 1}/{gift.sliderMaxValue}";
    }

    /// <summary>Pops the bar in and adds the finished level to it.</summary>
    public IEnumerable<Step> AddGiftSliderValue()
    {
        yield return this.Pop(1.1f, 0.4f, 0.2f);
        GiftEffect.Show();
        PlaySound(AudioEffect.AddSlider);
        yield return GiftSlider.ValueTo(Gift.sliderFillValue, 0.5f);
        GiftEffect.IsEmitting = false;
        yield return Run(ChapterGiftSliderEvent());
    }

    /// <summary>The new count pops. A chest waits for that; Next does not.</summary>
    private IEnumerable<Step> ChapterGiftSliderEvent()
    {
        SliderText.Text = $"{Gift.sliderFillValue}/{Gift.sliderMaxValue}";
        if (Gift.IsWon)
            yield return SliderText.Pop(1.2f, 0.2f, 0.15f);
        else
            SliderText.Pop(1.2f, 0.4f, 0.1f);
    }
}
