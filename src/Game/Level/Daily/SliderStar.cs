using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A star on the daily slider. Until it is won, it shows how many butterflies it takes.</summary>
public sealed class SliderStar : Node
{
    private const float Side = 52;

    private readonly Image face;
    private readonly Label StarText;
    private readonly Node StarEffect;

    public SliderStar() => this.With(
        StarFlyEffect = Effects.Trail(size: 40).Hidden(),
        face = new Image(Art.Goods.StarEmpty).Sized(Side).At(0, 2),
        StarText = Ui.Text(TypeScale.Tiny + 2, Side / 2),
        StarEffect = Effects.Burst(80).Hidden());

    /// <summary>The sparks behind it on its way to the month's photo.</summary>
    public Node StarFlyEffect { get; }

    public bool IsWon => !StarText.IsShown;

    public void Display(int threshold, bool isWon)
    {
        StarText.Text = $"{threshold}";
        if (isWon)
            ShowAsWon();
    }

    public void Light()
    {
        PlaySound(AudioEffect.DailyGetStar);
        StarText.Hide();
        StarEffect.Show();
        After(0.4f, () => face.Sprite = Art.Goods.Star);
    }

    public void ShowAsWon()
    {
        face.Sprite = Art.Goods.Star;
        StarText.Hide();
        StarEffect.Hide();
    }
}
