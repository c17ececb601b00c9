using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>Grants the goods of a purchase as it opens, and shows them.</summary>
public sealed partial class ProductPanel : PanelManager
{
    /// <summary>More coins than each of these make the heap one size larger.</summary>
    private static readonly int[] GoldLevel = [2000, 10000];

    private static readonly Sprite[] GoldSprites = [Art.Goods.CoinsSmall, Art.Goods.CoinsMedium, Art.Goods.CoinsLarge];
    private static readonly DropKind[] Slots = [DropKind.Coin, DropKind.Ads, DropKind.Refresh, DropKind.Magic, DropKind.Brush];

    private bool isClick;
    private bool ishaveGold;
    private bool isWithFly;
    private Action? CloseEvent;

    public static Sprite HeapOf(int coins) => GoldSprites[GoldLevel.Count(level => level < coins)];

    /// <param name="goods">What was bought.</param>
    /// <param name="closeEvent">Runs when the panel has closed.</param>
    /// <param name="withFly">Coins fly to the top bar before it closes.</param>
    public void InitShowGoodsInfo(List<GoodsInfo> goods, Action? closeEvent, bool withFly = true)
    {
        (CloseEvent, isWithFly, isClick, ishaveGold) = (closeEvent, withFly, false, false);
        ArrangeSlots(goods.Count);
        foreach (var line in goods)
            ShowGoods(line, AddGoodsCount(line));

        PanelTitle.Text = Texts.Product_GetGoodsTitle;
        OKButtonText.Text = Texts.Product_OKButton;
        ShowPanelEvent();
    }

    /// <summary>Grants one line of goods and returns the slot that shows it.</summary>
    private int AddGoodsCount(GoodsInfo goods)
    {
        var kind = (DropKind)goods.GoodsId;
        ishaveGold |= kind == DropKind.Coin;
        if (kind == DropKind.Ads)
        {
            Data.SetAdsIsRemoved(true);
            AdsController.instance.HideAdBanner();
        }

        Goods.Grant(goods, "good:add");
        return Math.Max(0, Array.IndexOf(Slots, kind));
    }

    private void ShowGoods(GoodsInfo goods, int slot)
    {
        GoodsObjects[slot].Show();
        GoodsTexts[slot].Text = $"x{goods.GoodsNum}";
        GoodsTexts[slot].IsShown = Slots[slot] != DropKind.Ads;
        if (goods.GoodsId == (int)DropKind.Ads)
            Log.Debug($"-----{GoodsObjects[slot].Name}");
        else if (goods.GoodsId == (int)DropKind.Coin)
            GoldImage.Sprite = HeapOf(goods.GoodsNum);
    }

    private void OnSureButtonClick()
    {
        if (!isClick)
            Run(Collect());
    }

    private IEnumerable<Step> Collect()
    {
        isClick = true;
        if (ishaveGold && isWithFly)
            yield return HeadManager.instance!.ShowCoinFlyEffect(GoldImage.WorldPosition);
        else
            PlaySound(AudioEffect.DialogOut);

        Hide();
        CloseEvent?.Invoke();
        HeadManager.instance?.InitHeadInfo();
    }
}
