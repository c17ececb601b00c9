using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Playtest;

/// <summary>Arranges the running game's save.</summary>
public static partial class Saves
{
    private static readonly DropKind[] Props = [DropKind.Refresh, DropKind.Magic, DropKind.Brush];

    private static readonly FlagPreference[] Lessons =
        [GameController.Level1Taught, GameController.Level2Taught, GameController.Level4Taught, Extra.Explained];

    /// <summary>Advances to the level as finishing each one before it would, but pays nothing and runs no event.</summary>
    public static void SkipTo(int level)
    {
        LoadScene.HasStartedBefore.Value = true;
        Data.RefreshCurrentTaskInfo(out _, isNextTask: false);
        if (level == 1)
            return;
        Progress.Level.Value = level - 1;
        Data.RefreshLevelInfo(out _);
    }

    /// <summary>Marks the tutorials, today's notices and the one-time offers as seen, and puts the limited events out of reach.</summary>
    public static void SilenceNotices()
    {
        var level = Data.GetCurrentLevel();
        FlagPreference[] seen =
        [
            .. Lessons, Notices.LoginRewardChecked, Notices.RewardedToday, Notices.Rated, Progress.SkinChanged(level),
            BonusOffer.Offered, CoinPig.Unlocked, CoinOffer.Started, CoinOffer.Bought(0), AdsOffer.Bought(0),
        ];
        foreach (var flag in seen)
            flag.Value = true;
        Flower.StartLevel.Value = Race.UnlockLevel.Value = 100_000;
        foreach (var prop in Props)
            Data.GetDropIsGuide(prop, isShowGuide: level >= Data.GetGoodsUnlockLevel(prop));
        if (level > DataManager.LastLevelWithoutDaily)
            Data.SetFirstUnlcokedDaily();
        Data.DailyTaskTimeOverEvent();
    }

    public static void MakeLoginRewardDue() => Notices.RewardedToday.Value = false;

    public static void MakeBonusOfferDue() => BonusOffer.Offered.Value = false;

    public static void MakeDailyInvitationDue() => Daily.Unlocked.Value = false;

    public static void MakeRatingDue() => Notices.Rated.Value = false;

    /// <summary>Makes the tutorial steps of the normal levels due again.</summary>
    public static void ForgetLessons()
    {
        foreach (var flag in Lessons.Concat(Props.Select(prop => Wallet.Explained(prop)!)))
            flag.Value = false;
    }

    /// <summary>Starts the word race and the combo master, and steps to the next level, which therefore has medals.</summary>
    public static void RunRaceAndComboMaster()
    {
        Race.UnlockLevel.Value = 1;
        ComboMaster.Running.Value = true;
        Progress.NextCoinLevel.Value = Data.GetCurrentLevel() + 6;
        Data.GetIsShowWordRaceUnlockPanel(IsShowUnlock: true);
        Data.RefreshLevelInfo(out _);
    }
}
