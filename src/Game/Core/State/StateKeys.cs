/*
 * Names the stored values behind the game state and gives each its key, its default and, where
 * needed, its range and storage options. The nested classes group keys by feature, and DataManager
 * reads and writes them straight through fields such as Progress.Level. A value with a fixed key
 * is a static field; one whose key holds a level, index, tier or day is built by a method or
 * property on demand, and two objects built with the same key reach the same stored value. The
 * rules that tie values together, such as resets on a new day, live in DataManager, so a change to
 * one key's default or range has to be checked against the methods that use it.
 */
using static LetterMeadow.Game.Core.KeyOptions;

namespace LetterMeadow.Game.Core;

/// <summary>Every key of the game-state store. The names are in players' saves and cloud records, so they never change.</summary>
internal static class StateKeys
{
    public static class Progress
    {
        /// <summary>
        /// Levels count from 1, hence the default. InitWordGridEvent clamps the number to the
        /// levels that exist and subtracts 1 to index the list.
        /// </summary>
        public static readonly IntPreference Level = new("currentgamelevelnum", 1, PerLanguage | Mirrored);
        /// <summary>
        /// JSON of the running normal level, where empty text means no save. It is used only if its
        /// LevelId equals the level number from Level, so the two need the same options; otherwise
        /// one could change without the other.
        /// </summary>
        public static readonly TextPreference SavedLevel = new("gamecurrentlevelworddata", "", PerLanguage | Mirrored);
        public static readonly FlagPreference LastLevelSettled = new("lastlevelissettled", false, PerLanguage | Mirrored);
        public static readonly IntPreference NextCoinLevel = new("lastcoinlevelnum");
        /// <summary>
        /// Only ever counts up, and the remainder by the list's length picks the level: with 10
        /// bonus levels, a count of 12 gives index 2. It is not kept per language, so the count
        /// carries over when the language changes.
        /// </summary>
        public static readonly IntPreference BonusLevelsBegun = new("rewardlevelnumkey");
        public static readonly IntPreference WordsFound = new("brilliancecount", 0, PerLanguage | Mirrored);

        public static FlagPreference Entered(int level) => new($"gamelevel{level}entered");
        public static FlagPreference SkinChanged(int level) => new($"level{level}ischangedskin");
    }

    public static class Daily
    {
        /// <summary>
        /// Written by SetCurrentWordData in place of Progress.SavedLevel while a daily level is the
        /// running kind, so playing one leaves the normal save untouched.
        /// </summary>
        public static readonly TextPreference SavedLevel = new("gamedaydailyworddata", "", PerLanguage);
        public static readonly DayPreference Day = new("dailygamedayinfo", PerLanguage);
        public static readonly FlagPreference Finished = new("dailygamedayisplay", false, PerLanguage);
        public static readonly FlagPreference Prompted = new("dailygameisshowpanel", false, PerLanguage);
        public static readonly IntPreference PromptChecks = new("dailygamepanellevelnum", 0, PerLanguage);
        public static readonly IntPreference Month = new("dailymonthinfo", 0, PerLanguage);
        public static readonly IntPreference PhotoKind = new("dailycurrentkindid", 0, PerLanguage) { Least = -100_000, Most = 100_000 };
        public static readonly IntPreference Level = new("currentgamedailylevel", 1, PerLanguage) { Least = 1 };
        public static readonly IntPreference Stars = new("dailystarcount", 0, PerLanguage) { Most = 3 };
        public static readonly IntPreference StarIndex = new("dailystarindex", 0, PerLanguage);
        public static readonly FlagPreference ResultShown = new("dailyshowfinish", false, PerLanguage);
        public static readonly FlagPreference Unlocked = new("dailyisshownum", false, PerLanguage);

        /// <summary>
        /// Fixed words separate the two numbers, so kind 1 with child 12 and kind 11 with child 2
        /// get different keys.
        /// </summary>
        public static FlagPreference PieceUnlocked(int kind, int child) => new($"dailykind{kind}child{child}isunlock", false, PerLanguage);
        public static IntPreference PieceStars(int kind, int child) => new($"dailykind{kind}child{child}starnum", 0, PerLanguage);
    }

    public static class Wallet
    {
        public static readonly IntPreference Coins = new("gamecoinnum", 200, Mirrored);
        public static readonly FlagPreference AdsRemoved = new("currentadsisremoved", false, Mirrored);

        /// <summary>Null for goods that are no prop.</summary>
        public static IntPreference? Stock(DropKind kind) => kind switch
        {
            DropKind.Refresh => new("gamedaropshufflenum", 0, Mirrored),
            DropKind.Magic => new("gamedaropglassnum", 0, Mirrored),
            DropKind.Brush => new("gamedarophintnum", 0, Mirrored),
            _ => null,
        };

        /// <summary>Null for goods that are no prop.</summary>
        public static FlagPreference? Explained(DropKind kind) => kind switch
        {
            DropKind.Refresh => new("gamedaropshuffleguide", false, Mirrored),
            DropKind.Magic => new("gamedaropglassguide", false, Mirrored),
            DropKind.Brush => new("gamedarophintguide", false, Mirrored),
            _ => null,
        };
    }

    public static class Extra
    {
        public static readonly FlagPreference Explained = new("gameextraisguide", false, Mirrored);
        public static readonly TextPreference Found = new("ExtraWords", "", PerLanguage);
        public static readonly IntPreference InJar = new("extracount", 0, PerLanguage | Mirrored);
        public static readonly IntPreference JarsEmptied = new("extralevel", 0, PerLanguage | Mirrored);
        public static readonly IntPreference DrawnJarSize = new("extrafullcount", 20, PerLanguage | Mirrored);
    }

    public static class Notices
    {
        public static readonly FlagPreference Rated = new("currentisratedgame");
        public static readonly FlagPreference LoginRewardChecked = new("gameisshowreward");
        public static readonly FlagPreference SocialCoinsTaken = new("facebookisgetcoin");
        public static readonly FlagPreference FreeCoinTips = new("gamefreecoinistips", true);
        public static readonly IntPreference InterstitialTurn = new("playinterstitialadshownum");

        /// <summary>
        /// Has to be a property: the key contains today's date text, so a static field would keep
        /// the day on which it was first created. A new day gives a new key, which is why the flag
        /// needs no reset.
        /// </summary>
        public static FlagPreference RewardedToday => new($"today{DayPreference.TodayText}isreward");

        public static FlagPreference RatingAsked(int level) => new($"level{level}israted");
        public static FlagPreference FreeRewardTaken(int level) => new($"freereward{level}isget");
        public static FlagPreference FreeCoinsTaken(int coins) => new($"freecoin{coins}isrewarded");
    }

    public static class Tasks
    {
        /// <summary>
        /// The bounds are the first and last normal task. CurrentTask casts this number unchecked
        /// and TaskInfoOf throws for an id that the task table lacks.
        /// </summary>
        public static readonly IntPreference Current =
            new("currenttaskid", (int)TaskKind.FinishLevel) { Least = (int)TaskKind.FinishLevel, Most = (int)TaskKind.ColletCoins };
        /// <summary>
        /// DataManager reads 0 as no extra task, and RefreshCurrentTaskInfo writes 0 when a task
        /// day starts. AddTaskStarCount draws one only while there is none.
        /// </summary>
        public static readonly IntPreference ExtraTask =
            new("currentextrataskid") { Least = (int)TaskKind.SpendCoins, Most = (int)TaskKind.BeginOrEndLetter };
        public static readonly FlagPreference ExtraCollected = new("extrataskrewardstate");
        /// <summary>
        /// The default "1" only fills the place until DrawDayLetter stores a letter in upper case,
        /// the form in which words are compared.
        /// </summary>
        public static readonly TextPreference ContainLetter = new("taskcontainletterkey", "1");
        public static readonly TextPreference BeginEndLetter = new("taskbeginendletterkey", "1");
        /// <summary>
        /// The language for which the letter was drawn. If it differs from the current one,
        /// DayLetter clears the task's counter and draws again; if none was stored, the current
        /// language is assumed and the letter stays.
        /// </summary>
        public static readonly IntPreference ContainLanguage = new("normaltasklettercountrykey");
        public static readonly IntPreference BeginEndLanguage = new("extratasklettercountrykey");
        public static readonly DayPreference BoardDay = new("dailytaskshowdayinfo");

        /// <summary>
        /// Tiers run from 1 to 3, and the flags belong to the current task only:
        /// RefreshCurrentTaskInfo clears them whenever the task changes.
        /// </summary>
        public static FlagPreference TierCollected(int tier) => new($"currenttask{tier}state");

        /// <summary>Null for a value that is no task.</summary>
        public static IntPreference? Counter(TaskKind kind) => kind switch
        {
            TaskKind.FinishLevel => new("101finishlevelcount"),
            TaskKind.RightWord => new("102linkrightwordcount"),
            TaskKind.ExtraWord => new("103linkextrawordcount"),
            TaskKind.ComboX3 => new("104getcombox3count"),
            TaskKind.ContainLetter => new("105linkwordcontainlettercount"),
            TaskKind.ColletCoins => new("106colletcoinsnum"),
            TaskKind.SpendCoins => new("201spendcoinsnum"),
            TaskKind.RewardVideo => new("202watchrewardvideocount"),
            TaskKind.UseDrop => new("203usegamedropcount"),
            TaskKind.BeginOrEndLetter => new("204linkwordbeginendlettercount"),
            _ => null,
        };
    }

    public static class Chest
    {
        /// <summary>
        /// Stars within the level being filled, not a total. If a level needs 10, adding 5 to 8
        /// fills it and leaves 3 here; once the last level is reached the value stays at that
        /// level's requirement.
        /// </summary>
        public static readonly IntPreference Stars = new("dailytaskstarcount");
        /// <summary>
        /// Levels already reached, so 0 means the first is still being filled. GetTaskGiftLevel
        /// caps it at the size of the gift table.
        /// </summary>
        public static readonly IntPreference Level = new("dailytaskgiftlevel");
        /// <summary>
        /// Drawn before the level is filled, so the amount shown is the amount paid. On filling, it
        /// moves to ReachedCoins first and only then is drawn anew; the other order would lose it.
        /// </summary>
        public static readonly IntPreference NextCoins = new("taskcurrentgiftcoinnum");
        /// <summary>
        /// ResetChest leaves this alone, so coins from a chest not yet opened outlast the start of
        /// a new task day.
        /// </summary>
        public static readonly IntPreference ReachedCoins = new("taskgiftrewardcoinnum");
        public static readonly FlagPreference Collected = new("taskyesterdayisrewardgift");
    }

    public static class CoinPig
    {
        public static readonly DayPreference StartsDay = new("coinbigdayinfo");
        public static readonly IntPreference GameStarts = new("coinbigdayenternum");
        /// <summary>
        /// The key contains CoinPigLevel, so changing that constant renames the key and the flag
        /// already stored is no longer found.
        /// </summary>
        public static readonly FlagPreference Unlocked = new($"isshow{DataManager.CoinPigLevel}unlockcoinpig");
        public static readonly MomentPreference Start = new("unlockcoinpigtime");
        public static readonly FlagPreference Available = new("unlockcoinpigfunction");
        public static readonly IntPreference Coins = new("coinpigcoincount", DataManager.CoinPigStartCoins);

        public static FlagPreference Bought(int index) => new($"coinpigisbuyed{index}");
        public static FlagPreference Collected(int index) => new($"isrewardcoinpigcoin{index}");
    }

    public static class CoinOffer
    {
        /// <summary>
        /// Raise succeeds only once, so this offer starts a single time and its Start is never
        /// stamped again.
        /// </summary>
        public static readonly FlagPreference Started = new("specialcoinisunlock");
        public static readonly MomentPreference Start = new("specialcoinshowtime");

        public static FlagPreference Bought(int index) => new($"specialcoinisbuy{index}");
    }

    public static class AdsOffer
    {
        public static readonly FlagPreference Started = new("specialadsisunlock");
        public static readonly MomentPreference Start = new("specialadsshowtime");
        /// <summary>
        /// Stamped when the offer first starts and whenever the count is reset, so
        /// RefreshSpecialAdsDayCount clears Interstitials at most once a day.
        /// </summary>
        public static readonly DayPreference Day = new("specialadsdayinfo");
        /// <summary>
        /// The offer returns when the count is exactly 3. The default 4 is already past that, as is
        /// the value set when the offer first starts, so a return has to wait until another day
        /// resets the count to 0.
        /// </summary>
        public static readonly IntPreference Interstitials = new("specialadsshowadscount", 4);
        public static readonly FlagPreference WatchedThisLevel = new("lastleveliswatchinterstitial");

        public static FlagPreference Bought(int index) => new($"specialadsisbuy{index}");
    }

    public static class Flower
    {
        public static readonly IntPreference StartLevel = new("flowerunlocklevelnum", 50);
        public static readonly FlagPreference Running = new("flowerisunlock");
        public static readonly IntPreference Levels = new("flowerplaygamelevelnum");
        public static readonly FlagPreference Finished = new("flowerisfinished");
        public static readonly MomentPreference Start = new("flowerunlocktime");
        public static readonly DayPreference PanelDay = new("flowerplaydayinfo");
    }

    public static class BonusOffer
    {
        /// <summary>
        /// Raised by the first answer, not by showing the panel. Until then
        /// GetIsShowRewardLevelPanel says yes each time from level 60 on, without looking at the
        /// day or the count.
        /// </summary>
        public static readonly FlagPreference Offered = new("rewardlevelisunlock");
        /// <summary>
        /// Guards AnsweredToday and LevelsToday: when the day differs, it is stamped and both are
        /// cleared together, so three more levels are needed before the next offer.
        /// </summary>
        public static readonly DayPreference Day = new("rewardlevelplayday");
        public static readonly FlagPreference AnsweredToday = new("rewardleveltodayisplay");
        public static readonly IntPreference LevelsToday = new("rewardlevelplaycount");
    }

    public static class ComboMaster
    {
        public static readonly IntPreference Notice = new("combomasterisearliertips");
        public static readonly FlagPreference Running = new("combomasterunlockkey");
        public static readonly IntPreference Window = new("combomasterinfoindex");
        public static readonly IntPreference Combos = new("combomastercombonumber");
    }

    public static class Race
    {
        /// <summary>
        /// The first race opens from level 80. Closing one moves this 30 past the level given, so a
        /// race closed at level 95 can open again at 125.
        /// </summary>
        public static readonly IntPreference UnlockLevel = new("wordraceunlocklevelvalue", 80);
        public static readonly FlagPreference Opened = new("wordraceunlocknum");
        public static readonly FlagPreference Finished = new("wordraceisfinished");
        public static readonly MomentPreference Start = new("wordraceunlocktime");
        public static readonly TextPreference Name = new("wordraceplayername", DataManager.DefaultRacerName);
        /// <summary>
        /// Heads count from 0, so the highest is one less than RacerHeadCount. DrawRivals leaves
        /// out the player's head and picks four of the other seven.
        /// </summary>
        public static readonly IntPreference Head = new("wordraceplayerheadindex") { Most = DataManager.RacerHeadCount - 1 };
        public static readonly IntPreference Medals = new("wordraceplayermedalnumber");
        /// <summary>
        /// The row of GameWordRace.numbers for which the rivals were drawn. The default -1 is no
        /// row, so it differs from any bracket worked out from medals.
        /// </summary>
        public static readonly IntPreference Bracket = new("wordraceplayersectioninum", -1);
        /// <summary>
        /// This and the next two are lists of four entries joined by semicolons, where the same
        /// position in each describes one rival. DrawRivals writes them together, and
        /// AreRivalsWhole has all three drawn again if one has a wrong length or a bad number. A
        /// rival's name must therefore not contain a semicolon.
        /// </summary>
        public static readonly TextPreference RivalMedals = new("wordraceotherplayernumberinfo");
        public static readonly TextPreference RivalNames = new("wordraceotherplayernameinfo");
        public static readonly TextPreference RivalHeads = new("wordraceotherplayerheadindexinfo");

        /// <summary>
        /// Tiers count from 0 in the order of the reward table. OpenRace draws the amounts once, so
        /// they stay the same for the whole race.
        /// </summary>
        public static IntPreference RewardCoins(int tier) => new($"wordracereward{tier}coinnum");
    }
}
