/*
 * Shows a gift of coins and pays it when the player clicks the button. InitFreeRewardPanel stores
 * the amount and clears isClickOK, and Collect then pays, flies the coins and closes.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

/// <summary>A gift of coins that asks for nothing in return.</summary>
public sealed partial class FreeRewardPanel : PanelManager
{
    private int coinNum;
    private bool isClickOK;
    private Action? CloseEvent;

    public void InitFreeRewardPanel(int num, Action? closeevent)
    {
        (coinNum, CloseEvent, isClickOK) = (num, closeevent, false);
        TitleText.Text = Texts.Video_Title;
        CoinText.Text = $"{num}";
        TipsText.Text = Texts.Game_FreeCoinTips;
        RewardText.Text = Texts.Game_FreeCoinButton;
        TitleCoinText.Refresh();
        ShowPanelEvent();
    }

    private void OnRewardButtonClick()
    {
        if (!isClickOK)
            Run(Collect());
    }

    private IEnumerable<Step> Collect()
    {
        // Set before the wait, so that further clicks during the coin flight cannot pay again.
        // InitFreeRewardPanel clears it for the next gift.
        isClickOK = true;
        Data.SetFreeCoinsIsRewarded(coinNum);
        Data.AddCoinCount(coinNum);
        Data.SetGetFreeReward();
        yield return HeadManager.instance!.ShowCoinFlyEffect(CoinImage.WorldPosition);
        CloseWithGoods(CloseEvent);
    }
}
