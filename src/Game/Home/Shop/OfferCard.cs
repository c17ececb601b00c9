/*
 * Lays out one timed offer as a shop card, with picture, coin amount, countdown and price button.
 * The title, tag and countdown are handed back through out parameters, because their contents are
 * left for the caller to set.
 */
using System.Runtime.CompilerServices;
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>A timed offer's entry in the shop.</summary>
internal sealed class OfferCard : Node
{
    public OfferCard(
        int productId, Sprite picture, Color color, Action onBuy, out Label title, out Label tag, out TimeController countdown,
        [CallerArgumentExpression(nameof(onBuy))] string name = "")
    {
        // Derived from the card's own colour, so the text outlines and the countdown's pill match
        // whatever colour is passed in.
        var outline = color.Darker(0.55f);
        // Read from the product itself, so the amount on the card follows the product's
        // definition.
        var coins = PurchaseManager.instance.GetProduct(productId).CountOf(DropKind.Coin);
        this.Sized(596, 164).With(new Image(Art.Shop.Window).Sized(596, 152).Tinted(color).At(0, -6).With(
            Effects.Glow(190, Palette.Cream).At(-216, 0),
            new Image(picture).Fitted(116).At(-220, -2),
            Showcase.Seal(66, TypeScale.Small + 2, out tag).At(-264, 46),
            title = Ui.Caption(TypeScale.Body + 2, 270, outline: outline).At(-6, 44).Set(label => label.Align = TextAlign.Left),
            new Row(5) { new Image(Art.Goods.Coin).Sized(40), Ui.Caption(TypeScale.Large, text: $"{coins}", outline: outline) }
                .Pivoted(0, 0.5f).At(-141, 1),
            Ui.Pill(256, 34, outline.WithAlpha(0.7f)).At(-13, -44).With(
                countdown = new TimeController(new Label("", TypeScale.Tiny + 1) { Width = 232 })),
            new PriceButton(productId, onBuy, 156, 74, name).At(204, 0),
            Effects.Sparkles(150, 120, 3).At(-216, 0)));
    }
}
