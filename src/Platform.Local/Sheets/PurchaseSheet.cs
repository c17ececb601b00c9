/*
 * Shows the title and price of one product on the question card, for the player to confirm.
 */
using System.Globalization;
using static LetterMeadow.Platform.Local.SheetLook;

namespace LetterMeadow.Platform.Local;

public sealed class PurchaseSheet : QuestionSheet
{
    internal PurchaseSheet(StoreProduct product, string title)
        : base(SheetArt.Store, SheetText.StoreTitle, SheetText.StoreNote, SheetText.StoreBuy)
    {
        // The invariant culture keeps the point on every system: 4.5 in USD reads "4.50 USD".
        var price = string.Create(CultureInfo.InvariantCulture, $"{product.Price:0.00} {product.Currency}");
        // The title spans -234 to 56 and the price 70 to 234, so a wider title would run into the
        // price.
        Row.Add(RowPlate().With(
            Line(title, 28, 290, Night).Set(label => label.Align = TextAlign.Left).At(-89, 0),
            Line(price, 28, 164, Accent).Set(label => label.Align = TextAlign.Right).At(152, 0)));
    }
}
