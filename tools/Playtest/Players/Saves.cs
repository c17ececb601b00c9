namespace LetterMeadow.Playtest;

/// <summary>Arranges the running game's save.</summary>
public static partial class Saves
{
    /// <summary>Advances to the level as finishing each one before it would, but pays nothing and runs no event.</summary>
    public static void SkipTo(int level)
    {
        Host.Preferences.SetInt("playerisfirstentergame", 1);
        Data.RefreshCurrentTaskInfo(out _, isNextTask: false);
        if (level == 1)
            return;
        Host.Preferences.SetInt(Data.GetAndroidIOSKey("currentgamelevelnum", true), level - 1);
        Data.RefreshLevelInfo(out _);
    }

    /// <summary>Marks the tutorials, today's notices and the one-time offers as seen, and puts the limited events out of reach.</summary>
    public static void SilenceNotices()
    {
        var level = Data.GetCurrentLevel();
        string[] seen =
        [
            "level1guideisshow", "level2guideisshow", "level4guideisshow", "gameextraisguide", "gameisshowreward", "currentisratedgame",
            $"today{DayPreference.TodayText}isreward", $"level{level}ischangedskin", "rewardlevelisunlock", "isshow20unlockcoinpig",
            "specialcoinisunlock", "specialcoinisbuy0", "specialadsisbuy0",
        ];
        foreach (var key in seen)
            Host.Preferences.SetInt(key, 1);
        foreach (var key in (string[])["flowerunlocklevelnum", "wordraceunlocklevelvalue"])
            Host.Preferences.SetInt(key, 100_000);
        foreach (var prop in (DropKind[])[DropKind.Refresh, DropKind.Magic, DropKind.Brush])
            Data.GetDropIsGuide(prop, isShowGuide: level >= Data.GetGoodsUnlockLevel(prop));
        if (level > 28)
            Data.SetFirstUnlcokedDaily();
        Data.DailyTaskTimeOverEvent();
    }

    public static void MakeLoginRewardDue() => Host.Preferences.SetInt($"today{DayPreference.TodayText}isreward", 0);

    public static void MakeRatingDue() => Host.Preferences.SetInt("currentisratedgame", 0);

    /// <summary>Makes the tutorial steps of the normal levels due again.</summary>
    public static void ForgetLessons()
    {
        string[] keys =
        [
            "level1guideisshow", "level2guideisshow", "level4guideisshow", "gameextraisguide",
            "gamedaropshuffleguide", "gamedaropglassguide", "gamedarophintguide",
        ];
        foreach (var key in keys)
            Host.Preferences.SetInt(key, 0);
    }

    /// <summary>Starts the word race and the combo master, and steps to the next level, which therefore has medals.</summary>
    public static void RunRaceAndComboMaster()
    {
        Host.Preferences.SetInt("wordraceunlocklevelvalue", 1);
        Host.Preferences.SetInt("combomasterunlockkey", 1);
        Host.Preferences.SetInt("lastcoinlevelnum", 100_000);
        Data.GetIsShowWordRaceUnlockPanel(IsShowUnlock: true);
        Data.RefreshLevelInfo(out _);
    }
}
