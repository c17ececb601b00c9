/*
 * Names the occasions for a rewarded video; a member inserted in the middle renumbers those after
 * it.
 */
namespace LetterMeadow.Game.Core.Services;

/// <summary>The reason for a rewarded video.</summary>
public enum RewardVideoKind
{
    ShopReturn,
    NoDrops,
    FreeCoins,
    FreeDouble,
    LevelGift,
    FinishDefault,
    GetTheme,
    DayReward,
    RewardLevelSuccess,
    RewardLevelFailed,
    QuizResume,
    QuizReward,
    QuizRestart,
}
