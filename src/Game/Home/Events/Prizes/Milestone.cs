using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A mark on an event's progress bar: a notch, with the gift above it and the count that wins the gift below.</summary>
internal static class Milestone
{
    /// <summary>Stands in for a gift that has been handed out.</summary>
    public static Sprite OverGiftSprite => Art.Events.GiftTaken;

    /// <summary>A child for a bar of that width, which is full at <paramref name="most"/>.</summary>
    public static Node Create(int count, int most, float barWidth, params Node[] gift) =>
        new Node().At(barWidth * (((float)count / most) - 0.5f), 0).With(
            Ui.Plate(4, 26, Palette.Cream).Set(notch => notch.IsShown = count < most),
            new Node().At(0, 58).With(gift),
            Ui.Text(TypeScale.Small, text: $"{count}").At(0, -38));
}
