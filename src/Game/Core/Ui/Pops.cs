namespace LetterMeadow.Game.Core;

/// <summary>The overshoot and settle with which things arrive, react and leave. What pops is drawn as one while it is scaled.</summary>
public static class Pops
{
    extension(Node node)
    {
        /// <summary>Scales from where it is to the peak, then to the rest.</summary>
        public Step Pop(float peak, float rise, float settle, float rest = 1)
        {
            node.DrawsAsOne = true;
            return node.Run(Overshoot(node, peak, rise, settle, rest));
        }

        /// <summary>Shows the node and pops it from nothing.</summary>
        public Step PopIn(float peak, float rise, float settle)
        {
            node.Scale = 0;
            node.Show();
            return node.Pop(peak, rise, settle);
        }

        /// <summary>The calm pop-in of something large, such as a dialog's body.</summary>
        public Step ShowAnimation()
        {
            node.DrawsAsOne = true;
            return node.Run(Unfold(node));
        }

        public Step PopOut(float peak, float rise, float shrink) => node.Pop(peak, rise, shrink, rest: 0);

        /// <summary>Turns to the angle, to its opposite, to the angle again and back upright.</summary>
        public Step Wobble(float degrees, float halfSwing, float fullSwing) => node.Run(Swing(node, degrees, halfSwing, fullSwing));
    }

    private static IEnumerable<Step> Overshoot(Node node, float peak, float rise, float settle, float rest)
    {
        yield return node.ScaleTo(peak, rise);
        yield return node.ScaleTo(rest, settle);
    }

    private static IEnumerable<Step> Unfold(Node node)
    {
        yield return node.ScaleTo(0, 0.12f);
        node.Show();
        yield return node.ScaleTo(1.01f, 0.24f, Ease.InOutCubic);
        yield return node.ScaleTo(0.98f, 0.15f, Ease.InOutCubic);
        yield return node.ScaleTo(1, 0.12f, Ease.InOutCubic);
    }

    private static IEnumerable<Step> Swing(Node node, float degrees, float halfSwing, float fullSwing)
    {
        yield return node.RotateTo(degrees, halfSwing);
        yield return node.RotateTo(-degrees, fullSwing);
        yield return node.RotateTo(degrees, fullSwing);
        yield return node.RotateTo(0, halfSwing);
    }
}
