using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

/// <summary>Where a prop from the daily gift lands. It shows the stock, or the price while there is none, and starts hidden.</summary>
internal sealed class PropCounter : Node
{
    private readonly Node count, price;
    private readonly Label countText, priceText;

    public PropCounter(DropKind kind, float landingScale)
    {
        (Kind, LandingScale, IsShown) = (kind, landingScale, false);
        this.With(
            new Image(Art.Ui.RoundButton).Sized(124, 130).Tinted(Palette.Cream).At(0, -5),
            new Image(Goods.Picture(kind)).Fitted(84),
            count = Ui.Badge(out countText, 44).At(44, 44),
            price = Ui.Pill(100, 34, Palette.Night).At(0, -62).With(
                new Image(Art.Goods.Coin).Sized(36).At(-36, 0),
                priceText = new Label("", TypeScale.Small).At(12, 0)));
    }

    public DropKind Kind { get; }

    /// <summary>The scale to which the flying prize shrinks on its way here.</summary>
    public float LandingScale { get; }

    public void Redraw()
    {
        var stock = Data.GetDropCount(Kind);
        (count.IsShown, price.IsShown) = (stock > 0, stock <= 0);
        (countText.Text, priceText.Text) = ($"{stock}", $"{Data.GetDropPrice(Kind)}");
    }
}
