/*
 * Holds the interface texts of one language as properties whose names double as the keys of a JSON
 * file. TextFile.ReadInto looks each key up among the properties by reflection, checks the kind of
 * its value and calls the setter, so a property and its key must be renamed together. The texts
 * start empty, and a key that is absent or has an empty value leaves its text as it was.
 * Country.TextData gets its instance from TextSource on first use and keeps it.
 */
namespace LetterMeadow.Game.Core;

/// <summary>The interface texts of one language.</summary>
public sealed partial class AllTextData
{
    // Store

    /// <summary>The prefix of every in-app product id.</summary>
    public string ShopIdPre { get; set; } = "";

    /// <summary>The package id, which ends the address of the store page.</summary>
    public string KEY_AppsFlyer { get; set; } = "";

    // Level scene
    public string Game_BRILLIANCE { get; set; } = "";
    /// <summary>
    /// For the member "Game_Level": "Level" the reader finds this property, Value returns a string,
    /// its type equals the property's, and Set calls this setter. The lookup minds upper and lower
    /// case, so "game_level" is passed over without an error.
    /// </summary>
    public string Game_Level { get; set; } = "";
    public string Game_FreeCoinTips { get; set; } = "";
    public string Game_FreeCoinButton { get; set; } = "";
    public string Game_NoBrushWord { get; set; } = "";
    public string Game_NoDropTips { get; set; } = "";
    public string Game_LastLevel { get; set; } = "";
    public string Game_Reward { get; set; } = "";
    public string Game_NoVideo { get; set; } = "";

    /// <summary>The praise for each combo, separated by ";".</summary>
    public string CombomText { get; set; } = "";

    // Level-complete screen
    public string Finish_Chapter { get; set; } = "";
    /// <summary>
    /// An empty string in the file is accepted and changes nothing, but a JSON null is an error:
    /// Value returns null for it, which doesn't match the type string, and ReadInto throws. To
    /// leave a text out, drop its key or give it "".
    /// </summary>
    public string Finish_RewardVideo { get; set; } = "";

    // Extra words
    public string Extra_biaoti { get; set; } = "";
    /// <summary>
    /// ReadInto writes into the instance it is given, so a second file read into the same one
    /// replaces only what it states. If this text is "Tip", a file with "" keeps "Tip", and a file
    /// with "Hint" replaces it.
    /// </summary>
    public string Extra_TipText { get; set; } = "";

    // Rewarded videos
    public string Video_Title { get; set; } = "";
    public string Video_ButtonText { get; set; } = "";
    public string Video_NoWatch { get; set; } = "";
    public string Video_DoubleButton { get; set; } = "";
    public string Video_TripleButton { get; set; } = "";
    public string Video_NextNoShowPanel { get; set; } = "";

    // Settings
    public string Setting_Title { get; set; } = "";
    public string Setting_Privacy { get; set; } = "";
    public string Setting_Music { get; set; } = "";
    public string Setting_Sound { get; set; } = "";
    /// <summary>
    /// LanguageManager.SwitchCountry doesn't rewrite these texts; it selects another Country, whose
    /// TextData supplies that language's texts. A string fetched before the switch stays in the old
    /// language, so fetch it again through GetCountryData.
    /// </summary>
    public string Setting_Language { get; set; } = "";
    public string Setting_Support { get; set; } = "";

    // Shop
    public string Shop_Title { get; set; } = "";
    public string Shop_Extra1 { get; set; } = "";
    public string Shop_Extra2 { get; set; } = "";
    /// <summary>
    /// This is a JSON array in the file, unlike CombomText, which packs its list into one string
    /// with ";". Each item must be a string: for ["a", 1] Value returns null and ReadInto throws,
    /// as it does when a plain string stands here. An empty array is accepted but keeps the present
    /// list. Until a file fills it the list has no items, so check its length before taking one by
    /// index.
    /// </summary>
    public string[] Shop_GiftsText { get; set; } = [];
    public string Shop_RemoveAds { get; set; } = "";
    public string Product_GetGoodsTitle { get; set; } = "";
    public string Product_OKButton { get; set; } = "";

    // Rating
    public string Rate_biaoti { get; set; } = "";

    // Tutorial
    public string Guide_L1W1Tips { get; set; } = "";
    public string Guide_L1W2Tips { get; set; } = "";
    public string Guide_L1W3Title { get; set; } = "";
    public string Guide_L1W3Tips { get; set; } = "";
    public string Guide_L1W3Button { get; set; } = "";
    public string Guide_L2Tips { get; set; } = "";
    public string Guide_L2Button { get; set; } = "";
    public string Guide_L4W1Tips { get; set; } = "";
    public string Guide_RefreshTips { get; set; } = "";
    public string Guide_MagicTips { get; set; } = "";
    public string Guide_BurshTips { get; set; } = "";
    public string Guide_DropTry { get; set; } = "";
    public string Guide_DropFree { get; set; } = "";
    public string Guide_ExtraTips { get; set; } = "";

    // Themes
    public string Skin_SkinButton { get; set; } = "";
    public string Skin_PanelTitle { get; set; } = "";
    public string Skin_PanelGroup { get; set; } = "";
    public string Skin_PanelCustom { get; set; } = "";
    public string Skin_GetThemeTips { get; set; } = "";
    public string Skin_LevelUnlockTips { get; set; } = "";
    public string Skin_VideoUnlockTips { get; set; } = "";

    // Login reward
    public string Daily_Title { get; set; } = "";
    public string Daily_ChooseTips { get; set; } = "";
    public string Daily_GiftTips { get; set; } = "";
    public string Daily_Double { get; set; } = "";
    public string Daily_NoVideo { get; set; } = "";
    public string Daily_GetGift { get; set; } = "";

    // Social login
    public string FB_LoginTips { get; set; } = "";
    public string FB_TextWillGet { get; set; } = "";
    public string FB_LoginButton { get; set; } = "";
    public string FB_TextGet { get; set; } = "";
    public string FB_RewardButton { get; set; } = "";
    public string FB_LoginedTips { get; set; } = "";
    public string FB_LoadDataTips { get; set; } = "";
    public string FB_LodaDataYes { get; set; } = "";
    public string FB_LodaDataNo { get; set; } = "";
    public string FB_SettingLogin { get; set; } = "";
    public string FB_SettingLogout { get; set; } = "";

    // Quiz
    public string Quiz_LockTitle { get; set; } = "";
    public string Quiz_LockUnlockTitle { get; set; } = "";
    public string Quiz_LockUnlockTips { get; set; } = "";
    public string Quiz_LockNoButton { get; set; } = "";
    public string Quiz_LockGoButton { get; set; } = "";
    public string Quiz_LockConfirmTips { get; set; } = "";
    public string Quiz_HomeButton { get; set; } = "";
    public string Quiz_ModeTitle { get; set; } = "";
    /// <summary>
    /// The order of these properties has no effect on loading: ReadInto walks the members of the
    /// file and finds each property by name. Texts can be moved or regrouped here, and the reader
    /// keeps no list of keys that would have to follow.
    /// </summary>
    public string Quiz_ModeGammer { get; set; } = "";
    public string Quiz_ModeTrivia { get; set; } = "";
    public string Quiz_ModeSpelling { get; set; } = "";
    public string Quiz_ModeDevelop { get; set; } = "";
    public string Quiz_SceneScore { get; set; } = "";
    public string Quiz_SceneBest { get; set; } = "";
    public string Quiz_PauseTitle { get; set; } = "";
    public string Quiz_PauseGiveUp { get; set; } = "";
    public string Quiz_PauseResume { get; set; } = "";
    public string Quiz_OverTitle { get; set; } = "";
    public string Quiz_OverTips { get; set; } = "";
    public string Quiz_OverVideo { get; set; } = "";
    public string Quiz_OverNoVideo { get; set; } = "";
    public string Quiz_AccountTitle { get; set; } = "";
    public string Quiz_AccountScore { get; set; } = "";
    public string Quiz_AccountBest { get; set; } = "";
    public string Quiz_AccountYouGet { get; set; } = "";
    public string Quiz_AccountRestart { get; set; } = "";
    public string Quiz_AccountReward { get; set; } = "";
    public string Quiz_RestartTips { get; set; } = "";
    public string Quiz_RestartPlayNow { get; set; } = "";

    // No network
    public string Net_Title { get; set; } = "";
    public string Net_Tips { get; set; } = "";
    public string Net_Retry { get; set; } = "";

    // Update prompt
    public string Update_NoTitle { get; set; } = "";
    /// <summary>
    /// The Update_No and Update_Yes texts are two sets of four, filled key by key with no check
    /// that a set is complete. A new instance read from a file without "Update_YesExit" loads
    /// without an error and has "" there, so a gap shows up only where the text is used.
    /// </summary>
    public string Update_NoTips { get; set; } = "";
    public string Update_NoLater { get; set; } = "";
    public string Update_NoGoNow { get; set; } = "";
    public string Update_YesTitle { get; set; } = "";
    public string Update_YesTips { get; set; } = "";
    public string Update_YesExit { get; set; } = "";
    public string Update_YesUpdate { get; set; } = "";

    // Timed offers
    public string SpecialCoin_Title { get; set; } = "";
    public string SpecialCoin_TimeTips { get; set; } = "";
    public string SpecialCoin_2XTag { get; set; } = "";
    public string SpecialCoin_SaleButton { get; set; } = "";
    public string SpecialAds_Title { get; set; } = "";
    public string SpecialAds_TimeTips { get; set; } = "";

    // Coin pig
    public string CoinPig_Title { get; set; } = "";
    /// <summary>
    /// The numbered tips are separate strings, and each needs its own key. A single array under
    /// "CoinPig_UnlockTips" would match no property and be passed over.
    /// </summary>
    public string CoinPig_UnlockTips1 { get; set; } = "";
    public string CoinPig_UnlockTips2 { get; set; } = "";
    public string CoinPig_NoFullNoBuyTips1 { get; set; } = "";
    public string CoinPig_NoFullNoBuyTips2 { get; set; } = "";
    public string CoinPig_NoFullBuyTips1 { get; set; } = "";
    public string CoinPig_NoFullBuyTips2 { get; set; } = "";
    public string CoinPig_FullTips1 { get; set; } = "";
    public string CoinPig_FullTips2 { get; set; } = "";

    // Daily challenge
    public string DailyGame_Title { get; set; } = "";
    public string DailyGame_NewTag { get; set; } = "";

    /// <summary>The short names of the twelve months, from January.</summary>
    public string[] DailyGame_Months { get; set; } = [];
    public string DailyGame_Play { get; set; } = "";
    public string DailyGame_Next { get; set; } = "";
    public string DailyGame_Share { get; set; } = "";
    public string DailyGame_GuideHome { get; set; } = "";
    public string DailyGame_GuideL1W1_1 { get; set; } = "";
    public string DailyGame_GuideL1W1_2 { get; set; } = "";
    public string DailyGame_GuideL1W2 { get; set; } = "";
    public string DailyGame_GuideL1W3 { get; set; } = "";
    public string DailyGame_GuideNoLink { get; set; } = "";
    public string DailyGame_GuideFinish { get; set; } = "";
    public string DailyGame_OverGameTips { get; set; } = "";
    public string DailyGame_GuideButton { get; set; } = "";
    public string DailyGame_UnlockTitle { get; set; } = "";
    public string DailyGame_UnlockTips { get; set; } = "";
    public string DailyGame_UnlockGoButton { get; set; } = "";

    // Flower
    public string Flower_Title { get; set; } = "";
    public string Flower_UnlockTips1 { get; set; } = "";
    public string Flower_UnlockTips2 { get; set; } = "";
    public string Flower_UnlockButton { get; set; } = "";
    public string Flower_ShareButton { get; set; } = "";
    public string Flower_NoShareButton { get; set; } = "";
    public string Flower_ShareTips { get; set; } = "";
    public string Flower_NoFinishTips { get; set; } = "";

    // Bonus level
    public string RewardLevel_OpenTitle { get; set; } = "";
    public string RewardLevel_OpenTips { get; set; } = "";
    public string RewardLevel_Play { get; set; } = "";
    public string RewardLevel_FinishSuccessTips { get; set; } = "";
    public string RewardLevel_FinishFailedTips { get; set; } = "";
    /// <summary>
    /// This name is also the start of RewardLevel_FinishFailedTips. When a value has the wrong
    /// kind, PlaceOf searches the lines for the name together with both its quotes, so an error
    /// about this key isn't reported at the line of the longer one.
    /// </summary>
    public string RewardLevel_FinishFailed { get; set; } = "";
    public string RewardLevel_FinishSuccess { get; set; } = "";
    public string RewardLevel_Combo { get; set; } = "";
    public string RewardLevel_NoUseDrop { get; set; } = "";
    public string RewardLevel_TimeReward { get; set; } = "";
    public string RewardLevel_FinishVideo { get; set; } = "";
    public string RewardLevel_PauseTitle { get; set; } = "";
    public string RewardLevel_PauseTips { get; set; } = "";
    public string RewardLevel_PauseClose { get; set; } = "";
    public string RewardLevel_PauseResume { get; set; } = "";

    // Daily tasks
    public string Task_Title { get; set; } = "";
    public string Task_GiftInfomation { get; set; } = "";
    public string Task_GiftLevel { get; set; } = "";
    public string Task_ExtraTaskTitle { get; set; } = "";
    public string Task_FinishedTask { get; set; } = "";
    public string Task_RemainingReward { get; set; } = "";
    public string Task_GetRewardTitle { get; set; } = "";
    public string Task_CollectButton { get; set; } = "";
    public string Task_GoButton { get; set; } = "";

    /// <summary>The letters that the letter tasks draw from, separated by ";".</summary>
    public string Task_AllLetters { get; set; } = "";
    /// <summary>
    /// The numbers run from 101 to 106 and from 201 to 204, with one property each. A file can't
    /// add to them by itself: "Task_Infomation107" would match no property and be skipped without
    /// an error until one is declared.
    /// </summary>
    public string Task_Infomation101 { get; set; } = "";
    public string Task_Infomation102 { get; set; } = "";
    public string Task_Infomation103 { get; set; } = "";
    public string Task_Infomation104 { get; set; } = "";
    public string Task_Infomation105 { get; set; } = "";
    public string Task_Infomation106 { get; set; } = "";
    public string Task_Infomation201 { get; set; } = "";
    public string Task_Infomation202 { get; set; } = "";
    public string Task_Infomation203 { get; set; } = "";
    public string Task_Infomation204 { get; set; } = "";

    // Combo master
    public string ComboMaster_Title { get; set; } = "";
    public string ComboMaster_UnlockTips1 { get; set; } = "";
    public string ComboMaster_UnlockTips2 { get; set; } = "";
    public string ComboMaster_PicksText { get; set; } = "";
    public string ComboMaster_PickText { get; set; } = "";
    public string ComboMaster_UnlockButton { get; set; } = "";
    public string ComboMaster_GiftLevel { get; set; } = "";
    public string ComboMaster_GiftLockTips { get; set; } = "";
    public string ComboMaster_GiftUnlockTips { get; set; } = "";
    public string ComboMaster_CompletedTitle { get; set; } = "";
    public string ComboMaster_CompletedButton_More { get; set; } = "";
    public string ComboMaster_CompletedButton_One { get; set; } = "";
    public string ComboMaster_PurseCollectButton { get; set; } = "";
    public string ComboMaster_PursePicksLeftTips { get; set; } = "";
    public string ComboMaster_PursePickLeftTips { get; set; } = "";

    // Word race
    public string WordRace_Title { get; set; } = "";
    public string WordRace_UnlockTips { get; set; } = "";
    public string WordRace_UnlockButton { get; set; } = "";
    public string WordRace_PanelTips { get; set; } = "";
    /// <summary>
    /// A string is stored as JSON decodes it, so "\n" in the file is a line break here. The reader
    /// doesn't trim it, and tests only its length: a single space counts as a text and replaces the
    /// present value, while "" doesn't.
    /// </summary>
    public string WordRace_InfoTips1 { get; set; } = "";
    public string WordRace_InfoTips2 { get; set; } = "";
    public string WordRace_InfoTips3 { get; set; } = "";
    public string WordRace_InfoTips4 { get; set; } = "";
    public string WordRace_CloseTips { get; set; } = "";
    public string WordRace_PlayerTitle { get; set; } = "";
    public string WordRace_PlayerName { get; set; } = "";
    public string WordRace_PlayerHead { get; set; } = "";
    public string WordRace_PlayerButton { get; set; } = "";
    public string WordRace_FinishedTips { get; set; } = "";
    public string WordRace_FinishedRank { get; set; } = "";
    /// <summary>
    /// A text added to this class needs a setter, because Set uses SetMethod without a null check
    /// and would fail on the first value for a get-only property. Its type must be exactly string
    /// or string[]. Value returns nothing else but null, so an int or a List&lt;string&gt; would be
    /// refused whatever the file holds. Start it as "" or [] like the others, so that it isn't null
    /// when a file lacks the key.
    /// </summary>
    public string WordRace_FinishedButton { get; set; } = "";
}
