namespace LetterMeadow.Game.Level;

public sealed partial class GameFinishPart
{
    /// <summary>After the celebration: each running event, the chapter's gift, the way out. Panels keep it waiting.</summary>
    private IEnumerable<Step> RunChain()
    {
        if (Data.GetIsUnlockWordRaceFunction())
            yield return Run(WordRace.ShowWordRaceButtonEvent(game.MedalCount));
        else if (Data.GetIsShowWordRaceUnlockPanel(IsShowUnlock: true))
            yield return Run(WordRace.Announce());

        // The flower slides in together with the pig, and is watered after it.
        bool hasFlower = Data.GetIsShowFlowerIcon();
        if (hasFlower)
            Flower.ShowFlowerButton(levelnum);
        if (Data.GetIsUnlockCoinPig(out bool isFull, out _))
            yield return Run(CoinPig.ShowCoinPigButton(isFull));

        if (Data.IsShowFlowerUnlockPanel())
            yield return Run(Flower.ShowFlowerUnlockPanel());
        else if (hasFlower)
            yield return Run(Flower.Grow());

        yield return Run(ComboMaster.AddComboMasterSlider(levelnum, game.ComboMaterCombo, game.AddComboPart));

        yield return GiftPart.AddGiftSliderValue();
        if (GiftPart.Gift.IsWon)
            GiftPanel.ShowGiftPanel(GiftPart.Gift, GiftPart.GiftImage, NextLevelLabel, LoadNextScene);
        else
            yield return Run(ShowNextButton());
    }
}
