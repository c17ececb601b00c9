using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A prop on the bar, with how many the player holds or else what one costs.</summary>
public sealed class PropButton : RoundButton
{
    public const float Diameter = 90;

    private readonly Image countBadge, priceTag;
    private readonly Label count, price;

    public PropButton(DropKind kind, string clickEvent, Action onClick, string name)
        : base(Goods.Picture(kind), onClick, Diameter, name: name)
    {
        (Kind, ClickEvent) = (kind, clickEvent);
        Icon.Sized(64);
        this.With(
            Rim(Palette.Cream),
            countBadge = Ui.Badge(out count, width: 38).At(36, 34),
            priceTag = CoinTag(out price));
    }

    public DropKind Kind { get; }

    /// <summary>The analytics event of a click, which is also the reason logged for spending.</summary>
    public string ClickEvent { get; }

    /// <summary>The ring that sets a button off from the landscape behind it.</summary>
    public static Image Rim(Color color) => new Image(Art.Ui.Ring).Sized(Diameter + 14).At(0, 1).Tinted(color);

    /// <summary>A number of coins on the lower edge of a button.</summary>
    public static Image CoinTag(out Label amount) => Ui.Pill(88, 30, Palette.Night).At(0, -50).With(
        new Image(Art.Goods.Coin).Sized(32).At(-30, 0),
        amount = new Label("", TypeScale.Tiny + 1) { Width = 50, X = 12 });

    public void ShowStock()
    {
        int held = Data.GetDropCount(Kind);
        (countBadge.IsShown, count.Text) = (held > 0, $"{held}");
        (priceTag.IsShown, price.Text) = (held == 0, $"{Data.GetDropPrice(Kind)}");
    }
}
