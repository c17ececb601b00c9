using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The lengths of the first chapters. The last one repeats without end.</summary>
    private static readonly int[] LevelGiftsNum = [4, 4, 4, 8, 8, 12, 12, 16];

    /// <summary>The length of the current level's chapter, the level's place in it, and the prop that the level brings.</summary>
    public int GetCurrentFullGift(out int fillLevel, out bool isHaveGoods, out int GoodsID)
    {
        int level = GetCurrentLevel();
        int gift = Array.IndexOf(GiftsGuideLevel, level);
        isHaveGoods = gift >= 0;
        GoodsID = isHaveGoods ? (int)GiftsGuideGoods[gift] : 0;
        (_, fillLevel, int length) = ChapterOf(level);
        return length;
    }

    /// <summary>The current chapter, from 0. <paramref name="isChange"/>: it begins here and its background is yet to be shown.</summary>
    public int GetCurrentGameSkinIndex(out bool isChange, bool onlyRead)
    {
        int level = GetCurrentLevel();
        var (index, place, _) = ChapterOf(level);
        isChange = index > 0 && place == 1 && !GetLevelIsChanged(level, onlyRead);
        return index;
    }

    public bool GetLevelIsChanged(int level, bool onlyRead) =>
        onlyRead ? Progress.SkinChanged(level).Value : !Progress.SkinChanged(level).Raise();

    /// <summary>Shrinks full-screen effects on a canvas that is taller than the one they were drawn for.</summary>
    public float GetEffectScaleValue() => Math.Min(1f, 1.775f / (Canvas.Height / Canvas.Width));

    private static (int Index, int Place, int Length) ChapterOf(int level)
    {
        for (int index = 0; ; index++)
        {
            int length = LevelGiftsNum[Math.Min(index, LevelGiftsNum.Length - 1)];
            if (level <= length)
                return (index, level, length);
            level -= length;
        }
    }
}
