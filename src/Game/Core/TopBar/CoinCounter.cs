namespace LetterMeadow.Game.Core;

/// <summary>The player's coins on a panel. It lies exactly over the top bar's dimmed counter, so coin flights land on it.</summary>
public sealed class CoinCounter : Image
{
    public CoinCounter() : base(Art.Ui.Pill)
    {
        (Size, Position, Color) = (new(164, 50), new(224, HeadManager.RowY + 2), Palette.Slate);
        this.With(
            CoinImage = new Image(Art.Goods.Coin).Sized(60).At(-66, 0),
            CoinText = new Label("", TypeScale.Body) { Width = 100 }.At(18, 0));
    }

    public Image CoinImage { get; }

    public Label CoinText { get; }

    /// <summary>Shows the stored count. Until it is called again the count stands still, as it should while coins fly.</summary>
    public void Refresh() => CoinText.Text = $"{Data.GetCoinCount()}";
}
