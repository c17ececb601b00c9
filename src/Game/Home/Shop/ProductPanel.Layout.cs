/*
 * Builds one icon with a count for each kind in Slots, then a dialog around an empty GoodsPart.
 * InitShowGoodsInfo calls ArrangeSlots on each opening to lay the icons out afresh, and ShowGoods
 * then reveals those that were bought.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

public sealed partial class ProductPanel
{
    private const float SlotSize = 100;

    private readonly Label PanelTitle, OKButtonText;
    private readonly Image GoldImage;
    private readonly Node GoodsPart;
    private readonly Node[] GoodsObjects;
    private readonly Label[] GoodsTexts;

    public ProductPanel()
    {
        var slots = Array.ConvertAll(Slots, kind =>
        {
            var icon = Ui.GoodsIcon(SlotSize, out var picture, out var count).Named($"{kind}");
            picture.Sprite = Goods.Picture(kind);
            count.X = 0;
            return (Icon: icon, Picture: picture, Count: count);
        });
        // Both arrays keep the order of Slots, so one index finds a kind, its icon and its count.
        // GoldImage relies on coins being the first entry.
        GoodsObjects = [.. slots.Select(slot => slot.Icon)];
        GoodsTexts = [.. slots.Select(slot => slot.Count)];
        GoldImage = slots[0].Picture;

        BackImage = new Dialog(540, 540, out PanelTitle)
        {
            Showcase.Create(460, 310).At(0, 45).With(GoodsPart = new Node().At(0, 6), Effects.Sparkles(400, 250)),
            Ui.Button(y: -180, OnSureButtonClick, out OKButtonText),
            Effects.Confetti().At(0, 200),
        };
    }

    /// <summary>Hides every slot and puts them on the grid that suits this many goods.</summary>
    private void ArrangeSlots(int count)
    {
        var (columns, cell) = count switch { 1 or 2 => (count, 150f), 4 => (2, 130f), _ => (3, 120f) };
        // The old grid is looked up before the new one joins it, as SingleOrDefault throws on two
        // children. It is destroyed last, when the icons have moved to the new grid. Four goods
        // give two columns and a scale of 130 * 0.94 / 100 = 1.222.
        var former = GoodsPart.Children.SingleOrDefault();
        GoodsPart.Add(new GridLayout(columns, new(cell), new(columns == 2 ? 56 : 24, 6)))
            .Add(GoodsObjects.Select(slot => slot.Hidden().Scaled(cell * 0.94f / SlotSize)));
        former?.Destroy();
    }
}
