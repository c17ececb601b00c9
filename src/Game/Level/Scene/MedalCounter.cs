/*
 * Plays the arrival of one medal: the counter slides in with the old count, the medal flies to its
 * icon, the count goes up and the counter slides out again. Collect puts each element back to its
 * starting state and then runs Catch under a fixed id, so a new medal can cut short the animation
 * of the one before.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The level's medals for the word race. It slides in from the right to catch each one.</summary>
public sealed class MedalCounter : Node
{
    private const string SequenceId = "addwordrace";
    private const float Travel = 150;

    private static readonly Vector2 AddMedalPoint = new(250, 330);

    private readonly Node counter, MedalFKEffect, AddMedalEffect;
    private readonly Image MedalImage, FlyMedalOject;
    private readonly Label WordRaceText;

    public MedalCounter() => this.Ordered(DrawOrder.Mark).Hidden().With(
        counter = new Node().With(
            Ui.Pill(160, 56, Palette.Glass).At(24, 0),
            AddMedalEffect = Effects.Glow(110).At(28, 0),
            MedalImage = new Image(Art.Goods.Medal).Fitted(64).At(-40, 0),
            MedalFKEffect = Effects.Glow(150, Color.White).At(-40, 0),
            WordRaceText = Ui.Caption(TypeScale.Body + 2, width: 70).At(28, 0)),
        FlyMedalOject = new Image(Art.Goods.Medal).Fitted(76));

    /// <summary>Flies a medal in from a point of the canvas; it makes the count <paramref name="total"/>.</summary>
    public void Collect(Vector2 from, int total)
    {
        // Must come before the resets, or the old run would go on changing the same nodes. It may
        // have stopped anywhere, hence the scales and glows are set afresh below.
        Runtime.KillTweens(SequenceId);
        // The count before this medal; a total of 5 shows +4 until Catch writes +5.
        WordRaceText.Scaled(1).Text = $"+{total - 1}";
        MedalImage.Scale = 1;
        FlyMedalOject.At(from).Scaled(1).Show();
        counter.Position = AddMedalPoint + new Vector2(Travel, 0);
        AddMedalEffect.Hide();
        MedalFKEffect.Hide();
        Show();
        Run(Catch(total)).WithId(SequenceId);
    }

    /// <summary>
    /// Takes about 1.7 seconds in all, with the new count written after about 1.1, while the text
    /// is at its largest.
    /// </summary>
    private IEnumerable<Step> Catch(int total)
    {
        yield return counter.MoveTo(AddMedalPoint, 0.3f);
        // The icon's position is read only now, when the counter has come to rest; read earlier,
        // it would send the medal up to 150 too far right.
        yield return All(FlyMedalOject.ScaleTo(0.5f, 0.35f), FlyMedalOject.MoveToWorld(MedalImage.WorldPosition, 0.4f));
        FlyMedalOject.Hide();
        MedalFKEffect.Show();
        yield return MedalImage.ScaleTo(1.3f, 0.08f);
        MedalFKEffect.Hide();
        yield return MedalImage.ScaleTo(1, 0.08f);
        yield return Wait(0.1f);
        AddMedalEffect.Show();
        yield return WordRaceText.ScaleTo(1.4f, 0.15f);
        WordRaceText.Text = $"+{total}";
        yield return WordRaceText.ScaleTo(1, 0.1f);
        yield return Wait(0.35f);
        AddMedalEffect.Hide();
        yield return counter.MoveXTo(AddMedalPoint.X + Travel, 0.15f);
        Hide();
    }
}
