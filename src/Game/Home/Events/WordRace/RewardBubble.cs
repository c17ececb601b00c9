using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Shows for a moment what a race reward holds.</summary>
/// <param name="id">Tags the bubble's sequence.</param>
/// <param name="pointsUp">The bubble hangs below its tip.</param>
internal sealed class RewardBubble(string id, bool pointsUp = false) : GoodsBubble(pointsUp)
{
    /// <summary>The reward entry on show, if there is one.</summary>
    public int? Entry { get; private set; }

    public void Open(int entry)
    {
        Dismiss();
        Entry = entry;
        Fill(RaceStanding.GoodsOf(entry));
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
