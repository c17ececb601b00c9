using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A level's place in its chapter, and the chest at the chapter's end.</summary>
/// <param name="sliderFillValue">The levels done in the chapter, this one included.</param>
/// <param name="sliderMaxValue">The chapter's length.</param>
/// <param name="Kind">What the chest holds.</param>
public readonly record struct ChapterGift(int sliderFillValue, int sliderMaxValue, DropKind Kind)
{
    public bool IsWon => sliderFillValue == sliderMaxValue;
    public bool IsCoins => Kind == DropKind.Coin;
    public int Amount => IsCoins ? 50 : 2;

    public static ChapterGift OfCurrentLevel()
    {
        int length = Data.GetCurrentFullGift(out int place, out bool isHaveGoods, out int giftGoodsID);
        return new(place, length, isHaveGoods ? (DropKind)giftGoodsID : DropKind.Coin);
    }
}
