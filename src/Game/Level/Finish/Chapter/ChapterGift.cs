using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A level's place in its chapter, counted from 1, and what the chest at the chapter's end holds.</summary>
public readonly record struct ChapterGift(int Place, int Length, DropKind Kind)
{
    public bool IsWon => Place == Length;
    public bool IsCoins => Kind == DropKind.Coin;
    public int Amount => IsCoins ? 50 : 2;

    public static ChapterGift OfCurrentLevel()
    {
        int length = Data.GetCurrentFullGift(out int place, out bool isHaveGoods, out int goodsId);
        return new(place, length, isHaveGoods ? (DropKind)goodsId : DropKind.Coin);
    }
}
