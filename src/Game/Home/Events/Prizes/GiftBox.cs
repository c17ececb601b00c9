using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>One of the four gift boxes, in two parts so that its lid can fly off.</summary>
public sealed class GiftBox : Node
{
    private static readonly Sprite[] GiftBottomSprites = [Art.Events.Box1, Art.Events.Box2, Art.Events.Box3, Art.Events.Box4];
    private static readonly Sprite[] GiftTopSprites = [Art.Events.Lid1, Art.Events.Lid2, Art.Events.Lid3, Art.Events.Lid4];

    private readonly Image body, lid;
    private readonly Node burst;

    public GiftBox() => this.With(
        body = new Image(Art.Events.BoxEmpty),
        lid = new Image(Art.Events.Lid1),
        burst = Effects.Burst(90).Hidden());

    /// <summary>The same boxes in one piece, from the plainest to the richest.</summary>
    public static IReadOnlyList<Sprite> Sprites { get; } = [Art.Rewards.Gift1, Art.Rewards.Gift2, Art.Rewards.Gift3, Art.Rewards.Gift4];

    public void ShowClosed(int index)
    {
        (body.Sprite, lid.Sprite) = (GiftBottomSprites[index], GiftTopSprites[index]);
        lid.KillTweens();
        lid.At(0, 0).Rotated(0).Faded(1).Show();
        burst.Hide();
    }

    public void ShowEmpty()
    {
        body.Sprite = Art.Events.BoxEmpty;
        lid.Hide();
    }

    /// <summary>The box jolts and sparkles, and throws off its lid if it still has it.</summary>
    public void Open()
    {
        burst.Replay();
        body.Pop(1.08f, 0.1f, 0.2f);
        lid.MoveTo(new(74, 84), 0.45f, Ease.OutCubic);
        lid.RotateTo(-38, 0.45f);
        lid.FadeTo(0, 0.2f).Delayed(0.3f);
    }
}
