using System.Runtime.CompilerServices;
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>The button that buys a product. It names the price each time it is shown.</summary>
internal sealed class PriceButton(
    int productId, Action onClick, float width, float height = TextButton.UsualHeight,
    [CallerArgumentExpression(nameof(onClick))] string name = "")
    : TextButton(onClick, new(width, height), Palette.Leaf, name: name)
{
    protected override void OnShown()
    {
        base.OnShown();
        Caption.Text = PurchaseManager.instance.GetPriceText(productId);
    }
}
