using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A speech bubble that lists what a reward holds. The node's origin is the tip of its tail. It starts hidden.</summary>
internal class GoodsBubble : Node
{
    private const float IconSize = 70;
    private const float Pitch = 96;
    private const float BodyHeight = 112;

    /// <summary>The bubble keeps within this distance of its dialog's middle.</summary>
    private const float Reach = 270;

    private readonly bool pointsUp;

    /// <param name="pointsUp">The bubble hangs below its tip.</param>
    public GoodsBubble(bool pointsUp) => (this.pointsUp, IsShown) = (pointsUp, false);

    public void Fill(List<GoodsInfo> goods)
    {
        var width = (goods.Count * Pitch) + 32;
        var shift = Math.Clamp(X, (width / 2) - Reach, Reach - (width / 2)) - X;
        DestroyChildren();
        Add(Ui.Bubble(width, BodyHeight, tailX: -shift, pointsUp).At(shift, ((BodyHeight / 2) + 12) * (pointsUp ? -1 : 1)).With(
            new Row(Pitch - IconSize).At(-4, 8).With([.. goods.Select(line => new GoodsView(IconSize).Set(view => view.Fill(line)))])));
    }
}
