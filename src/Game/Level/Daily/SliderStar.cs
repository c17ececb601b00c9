using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A star on the daily slider. Until it is won, it shows how many butterflies it takes.</summary>
public sealed class SliderStar : Node
{
    private const float Side = 52;

    /// <summary>Still to be won, and won.</summary>
    private static readonly Sprite[] StarSprites = [Art.Goods.StarEmpty, Art.Goods.Star];

    private readonly Image face;
    private readonly Label StarText;
    private readonly Node StarEffect;

    public SliderStar() => this.With(
        StarFlyEffect = Effects.Trail(size: 40).Hidden(),
        face = new Image(StarSprites[0]).Sized(Side).At(0, 2),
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
        After(0.4f, () => face.Sprite = StarSprites[1]);
    }

    public void ShowAsWon()
    {
        face.Sprite = StarSprites[1];
        StarText.Hide();
        StarEffect.Hide();
    }
}
