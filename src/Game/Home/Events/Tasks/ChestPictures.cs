/*
 * Finds the closed or open picture of a chest by its level. Levels count from 1 and the table from
 * 0, so level 3 reads entry 2, and a level outside 1 to 5 throws.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

internal static class ChestPictures
{
    private static readonly (Sprite Closed, Sprite Open)[] ByLevel =
    [
        (Art.Rewards.Chest1, Art.Rewards.Chest1Open),
        (Art.Rewards.Chest2, Art.Rewards.Chest2Open),
        (Art.Rewards.Chest3, Art.Rewards.Chest3Open),
        (Art.Rewards.Chest4, Art.Rewards.Chest4Open),
        (Art.Rewards.Chest5, Art.Rewards.Chest5Open),
    ];

    /// <param name="level">A chest level, from 1.</param>
    /// <param name="isOpen">With its lid thrown back.</param>
    public static Sprite Of(int level, bool isOpen = false) => isOpen ? ByLevel[level - 1].Open : ByLevel[level - 1].Closed;
}
