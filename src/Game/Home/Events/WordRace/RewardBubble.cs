using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A speech bubble that shows for a moment what a race reward holds. The node's origin is the tip of its tail.</summary>
internal sealed class RewardBubble : Node
{
    private const float Pitch = 92;
    private const float BodyHeight = 112;

    /// <summary>The bubble keeps within this distance of the screen's middle.</summary>
    private const float Reach = 290;

    private readonly string id;
    private readonly bool pointsUp;

    /// <param name="id">Tags the bubble's sequence.</param>
    /// <param name="pointsUp">The bubble hangs below its tip.</param>
    public RewardBubble(string id, bool pointsUp = false)
    {
        (this.id, this.pointsUp) = (id, pointsUp);
        IsShown = false;
    }

    /// <summary>The reward entry on show, if there is one.</summary>
    public int? Entry { get; private set; }

    public void Open(int entry)
    {
        Dismiss();
        Entry = entry;
        var goods = RaceStanding.GoodsOf(entry);
        var width = (goods.Count * Pitch) + 36;
        var shift = Math.Clamp(X, (width / 2) - Reach, Reach - (width / 2)) - X;
        DestroyChildren();
        Add(Ui.Bubble(width, BodyHeight, tailX: -shift, pointsUp).At(shift, ((BodyHeight / 2) + 12) * (pointsUp ? -1 : 1)).With(
            new Row(Pitch - 70).At(-4, 8).With([.. goods.Select(line => new GoodsView(70).Set(view => view.Fill(line)))])));
        Run(GrowHoldShrink()).WithId(id).Then(Dismiss);
    }

    public void Dismiss()
    {
        Runtime.KillTweens(id);
        Entry = null;
        Hide();
    }

    private IEnumerable<Step> GrowHoldShrink()
    {
        yield return this.PopIn(1.1f, 0.24f, 0.12f);
        yield return Wait(1.5f);
        yield return this.ScaleTo(0, 0.12f);
    }
}
