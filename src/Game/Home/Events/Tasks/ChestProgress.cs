using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>How far today's chest has come, at one moment.</summary>
/// <param name="Reached">The levels filled so far.</param>
/// <param name="Filling">The level that stars now go to, or the top one when all are filled.</param>
/// <param name="Stars">The stars in that level.</param>
/// <param name="IsFull">The top level is filled.</param>
internal readonly record struct ChestProgress(int Reached, TaskGift Filling, int Stars, bool IsFull)
{
    public static ChestProgress Current()
    {
        var reached = Data.GetTaskGiftLevel(out var filling, out var isFull);
        return new(reached, filling, Data.GetTaskStarCount(), isFull);
    }
}
