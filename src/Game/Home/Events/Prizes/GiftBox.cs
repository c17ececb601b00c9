using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>One of the four gift boxes, in two parts so that its lid can fly off.</summary>
public sealed class GiftBox : Node
{
    private static readonly Sprite[] GiftBottomSprites = [Art.Events.Box1, Art.Events.Box2, Art.Events.Box3, Art.Events.Box4];
    private static readonly Sprite[] GiftTopSprites = [Art.Events.Lid1, Art.Events.Lid2, Art.Events.Lid3, Art.Events.Lid4];

    private readonly Image GiftBottomImage, GiftTopImage;
    private readonly Node burst;

    public GiftBox() => this.With(
        GiftBottomImage = new Image(Art.Events.BoxEmpty),
        GiftTopImage = new Image(Art.Events.Lid1),
        burst = Effects.Burst(90).Hidden());

    /// <summary>The same boxes in one piece, from the plainest to the richest.</summary>
    public static IReadOnlyList<Sprite> Sprites { get; } = [Art.Rewards.Gift1, Art.Rewards.Gift2, Art.Rewards.Gift3, Art.Rewards.Gift4];

    public void ShowClosed(int index)
    {
        (GiftBottomImage.Sprite, GiftTopImage.Sprite) = (GiftBottomSprites[index], GiftTopSprites[index]);
        GiftTopImage.KillTweens();
        GiftTopImage.At(0, 0).Rotated(0).Faded(1).Show();
        burst.Hide();
    }

    public void ShowEmpty()
    {
        GiftBottomImage.Sprite = Art.Events.BoxEmpty;
        GiftTopImage.Hide();
    }

    /// <summary>The box jolts and sparkles, and throws off its lid if it still has it.</summary>
    public void Open()
    {
        burst.Replay();
        GiftBottomImage.Pop(1.08f, 0.1f, 0.2f);
        GiftTopImage.MoveTo(new(74, 84), 0.45f, Ease.OutCubic);
        GiftTopImage.RotateTo(-38, 0.45f);
        GiftTopImage.FadeTo(0, 0.2f).Delayed(0.3f);
    }
}
