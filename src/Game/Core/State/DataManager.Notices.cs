using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    private const int FreeCoinsLevel = 17;
    private const int FreeCoins = 720;

    /// <summary>Whether to ask for a rating: once a level, until the game is rated.</summary>
    public bool GetIsRateGame(int level) => Notices.RatingAsked(level).Raise() && !Notices.Rated.Value;

    public void SetRatedGame() => Notices.Rated.Value = true;

    /// <summary>False only the first time it is asked, which spares a new player the login reward.</summary>
    public bool GetGameIsShowReward() => !Notices.LoginRewardChecked.Raise();

    public bool GetTodayIsRewarded() => Notices.RewardedToday.Value;

    public void SetTodayRewarded() => Notices.RewardedToday.Value = true;

    public bool GetFreeRewardIsGet(int level) => Notices.FreeRewardTaken(level).Value;

    public void SetGetFreeReward() => Notices.FreeRewardTaken(GetCurrentLevel()).Value = true;

    public bool GetFaceBookIsGetCoin() => Notices.SocialCoinsTaken.Value;

    public void SetFaceBookGetCoin() => Notices.SocialCoinsTaken.Value = true;

    public bool GetGameFreeCoinIsTips() => Notices.FreeCoinTips.Value;

    public void SetGameFreeCoinIsTips(bool tips) => Notices.FreeCoinTips.Value = tips;

    /// <summary>Whether the current level has a gift of coins that is not yet taken.</summary>
    public bool IsGetFreeCoins(out int coinNum)
    {
        coinNum = GetCurrentLevel() == FreeCoinsLevel ? FreeCoins : 0;
        return coinNum > 0 && !GetFreeCoinsIsRewarded(coinNum);
    }

    public bool GetFreeCoinsIsRewarded(int coinnum) => Notices.FreeCoinsTaken(coinnum).Value;

    public void SetFreeCoinsIsRewarded(int coinnum) => Notices.FreeCoinsTaken(coinnum).Value = true;

    /// <summary>Whether the level's coin or medal tiles have already flown in.</summary>
    public bool IsEnteredTheLevel(int level) => Progress.Entered(level).Value;

    public void SetEnteredTheLevel(int level) => Progress.Entered(level).Value = true;

    /// <summary>True on every third call, starting with the first.</summary>
    public bool AddShowPlayInterstitialAd()
    {
        int turn = Notices.InterstitialTurn.Value;
        Notices.InterstitialTurn.Value = (turn + 1) % 3;
        return turn == 0;
    }
}
