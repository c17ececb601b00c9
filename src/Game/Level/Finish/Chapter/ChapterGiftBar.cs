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
        (GiftSlider.MaxValue, GiftSlider.Value) = (gift.Length, gift.Place - 1);
        SliderText.Text = $"{gift.Place - 1}/{gift.Length}";
    }

    /// <summary>Pops the bar in and adds the finished level to it.</summary>
    public Step AddGiftSliderValue() => Run(Fill());

    private IEnumerable<Step> Fill()
    {
        yield return this.Pop(1.1f, 0.4f, 0.2f);
        GiftEffect.Show();
        PlaySound(AudioEffect.AddSlider);
        yield return GiftSlider.ValueTo(Gift.Place, 0.5f);

        GiftEffect.IsEmitting = false;
        SliderText.Text = $"{Gift.Place}/{Gift.Length}";
        if (Gift.IsWon)
            yield return SliderText.Pop(1.2f, 0.2f, 0.15f);
        else
            SliderText.Pop(1.2f, 0.4f, 0.1f);
    }
}
