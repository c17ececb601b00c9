namespace LetterMeadow.Game.Level;

// What follows the celebration: each running event, the chapter's gift, the way out. A panel keeps the chain waiting.
public sealed partial class GameFinishPart
{
    private IEnumerable<Step> RunChain()
    {
        yield return Run(WordRace.ShowWordRaceButtonEvent(game.MedalCount));
        yield return Run(ShowSpecialButtonEvent());
        yield return Run(ComboMaster.AddComboMasterSlider(levelnum, game.ComboMaterCombo, game.AddComboPart));
        yield return Run(GiftPart.AddGiftSliderValue());
        if (GiftPart.Gift.IsWon)
            GiftPanel.ShowGiftPanel(GiftPart.Gift, GiftPart.GiftImage, NextLevelLabel, LoadNextScene);
        else
            yield return Run(ShowNextButton());
    }

    /// <summary>The coin pig and the flower, which slides in together with the pig and is watered after it.</summary>
    private IEnumerable<Step> ShowSpecialButtonEvent()
    {
        bool isShowFlower = Data.GetIsShowFlowerIcon();
        if (isShowFlower)
            Flower.ShowFlowerButton(levelnum);
        if (Data.GetIsUnlockCoinPig(out bool isFull, out _))
            yield return Run(CoinPig.ShowCoinPigButton(isFull));

        if (Data.IsShowFlowerUnlockPanel())
            yield return Run(Flower.ShowFlowerUnlockPanel());
        else if (isShowFlower)
            yield return Run(Flower.Grow());
    }
}
