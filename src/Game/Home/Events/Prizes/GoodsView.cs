/*
 * Shows one reward line, which can be refilled or tinted after it is built.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A line of goods: its picture and "x" with its count.</summary>
public sealed class GoodsView : Node
{
    private readonly Image GoodsImage;
    private readonly Label GoodsCountText;

    public GoodsView(float size)
    {
        // GoodsBubble relies on this width: a 70 icon plus a gap of 26 gives its pitch of 96.
        Size = new(size);
        Add(Ui.GoodsIcon(size, out GoodsImage, out GoodsCountText));
    }

    public void Tint(Color color) => GoodsImage.Color = GoodsCountText.Color = color;

    public void Fill(GoodsInfo goods) => (GoodsImage.Sprite, GoodsCountText.Text) = (Goods.Picture(goods.GoodsId), $"x{goods.GoodsNum}");
}
