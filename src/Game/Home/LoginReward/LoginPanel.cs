/*
 * Picks the day's prize when the panel is set up, grants it as soon as a box is clicked, and
 * grants it once more after a video. The animations only show what has already been added to the
 * player's goods. The close, no-video and OK buttons all end in OverEvent, which refreshes the
 * home screen, hides the panel and runs the caller's action; the last two play the prize's flight
 * first.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Home;

/// <summary>The daily gift: the player opens one of the boxes, and may watch a video to get its prize twice.</summary>
public sealed partial class LoginPanel : PanelManager
{
    /// <summary>Before this level the player does not know all the props yet, and the prize is always the first.</summary>
    private const int FirstRandomPrizeLevel = 43;

    /// <summary>
    /// The strip starts 200 below its laid-out place, rises to it, and sinks by the same distance
    /// at the end.
    /// </summary>
    private const float CounterDrop = 200;

    /// <summary>
    /// The id is a DropKind cast to int, which lets ShowDropAnimation match it with a counter. The
    /// order matters: entry 0 is the fixed prize below FirstRandomPrizeLevel.
    /// </summary>
    private static readonly GoodsInfo[] RandomGoods =
        [new((int)DropKind.Coin, 50), new((int)DropKind.Refresh, 2), new((int)DropKind.Magic, 1), new((int)DropKind.Brush, 1)];

    private GoodsInfo currentGoods = RandomGoods[0];
    /// <summary>
    /// Set by the first box click, so that a second click during the flight of the box grants
    /// nothing.
    /// </summary>
    private bool isCilckGift;
    private Action? DailogOverEvent;

    /// <summary>
    /// Coins have no entry, which is how ShowDropAnimation tells them from props and sends them to
    /// the top bar instead.
    /// </summary>
    private PropButton[] Counters => [RefreshPart, MagicPart, BrushPart];

    public void InitLoginPanelInfo(Action? overEvent)
    {
        DailogOverEvent = overEvent;
        TitleText.Text = Texts.Daily_Title;
        ChooseTipsText.Text = Texts.Daily_ChooseTips;
        RewardTipsText.Text = Texts.Daily_GiftTips;
        VideoButtonText.Text = Texts.Finish_RewardVideo;
        NOVideoButtonText.Text = Texts.Daily_NoVideo;
        OKButtonText.Text = Texts.Daily_GetGift;
        InitDropText();
        ShowPanelEvent();
        // The prize is settled before any click, so the choice of box changes only the picture and
        // the logged number. At level 42 it is 50 coins; from level 43 on it is picked from the
        // whole table.
        currentGoods = Data.GetCurrentLevel() < FirstRandomPrizeLevel ? RandomGoods[0] : Host.Random.Pick(RandomGoods);
    }

    private static void AddGoodsCount(GoodsInfo goods) => Goods.Grant(goods, "good:add");

    private void InitDropText()
    {
        foreach (var counter in Counters)
            counter.ShowStock();
    }

    private void OnGiftButtonClick(int index)
    {
        if (isCilckGift)
            return;
        isCilckGift = true;
        Sdk.LogEvent("loginreward:click:close", "boxId", index);
        PlaySound(AudioEffect.Button);
        // The day is marked and the prize granted before the animation starts, so neither depends
        // on the buttons that follow.
        Data.SetTodayRewarded();
        AddGoodsCount(currentGoods);

        GoodsImage.Sprite = MoveDropImage.Sprite = Goods.Picture(currentGoods.GoodsId);
        GoodsNumText.Text = $"x{currentGoods.GoodsNum}";
        CloseButton.Hide();
        Run(GiftMoveAnimation(index));
    }

    private void OnVideoButtonClick()
    {
        // A missing scene gives null, which also differs from true, so the click then does
        // nothing.
        if (SceneBase.Instance?.CheckNetworkState() != true)
            return;
        Sdk.LogEvent("loginreward:click:video");
        AdsController.instance.ShowAdRewardVideo(RewardVideoKind.DayReward, DoublePrize);
    }

    /// <summary>
    /// Runs as the video's callback. It grants the same prize again, not a doubled one: 50 coins
    /// from the box and 50 from here make the x100 on the label. VideoPart then gives way to
    /// OKPart, so the video is not offered again.
    /// </summary>
    private void DoublePrize()
    {
        GoodsNumText.Text = $"x{2 * currentGoods.GoodsNum}";
        GoodsNumText.Pop(1.4f, 0.2f, 0.2f);
        AddGoodsCount(currentGoods);
        VideoPart.Hide();
        OKPart.Show();
    }

    private void OnNoVideoButtonClick() => Collect("loginreward:click:Collecte");

    private void OnOKButtonClick() => Collect("loginreward:click:ok");

    private void OnCloseButtonClick()
    {
        Sdk.LogEvent("loginreward:click:close");
        PlaySound(AudioEffect.DialogOut);
        OverEvent();
    }

    private void Collect(string eventName)
    {
        Sdk.LogEvent(eventName);
        // OverEvent waits for the flight to end because it hides the panel, and the flying picture
        // with it.
        Run(ShowDropAnimation()).Then(OverEvent);
    }

    private void OverEvent()
    {
        SceneBase.Instance?.ReturnBoard();
        SceneBase.Instance?.RefreshGoods();
        Hide();
        DailogOverEvent?.Invoke();
    }

    private IEnumerable<Step> GiftMoveAnimation(int index)
    {
        var chosen = GiftsTrans[index];
        // The sway stops on the chosen box too, so that only the move acts on it.
        foreach (var box in GiftsTrans)
            (box.IsShown, box.Animator!.Enabled) = (box == chosen, false);
        // The target is in world coordinates because the box and OpenedGift have different
        // parents.
        yield return chosen.MoveToWorld(OpenedGift.WorldPosition, 0.5f);

        PlaySound(AudioEffect.BoxBome);
        ChoosePart.Hide();
        RewardPart.Show();
        OpenedGift.ShowClosed(index);
        OpenedGift.Open();
        GoodsLight.GoodsLightRotate();
        Prize.PopIn(1.15f, 0.3f, 0.15f);
    }

    private IEnumerable<Step> ShowDropAnimation()
    {
        PlaySound(AudioEffect.DialogOut);
        BackImage.Hide();
        if (Array.Find(Counters, counter => (int)counter.Kind == currentGoods.GoodsId) is { } target)
        {
            yield return Run(FlyToCounter(target));
            yield break;
        }

        Dim.FadeTo(0, 0.6f);
        if (HeadManager.instance is { } head)
            yield return head.ShowCoinFlyEffect(GoodsImage.WorldPosition);
    }

    private IEnumerable<Step> FlyToCounter(PropButton counter)
    {
        var landingScale = counter.Kind switch { DropKind.Refresh => 0.7f, DropKind.Magic => 0.8f, _ => 0.9f };
        // Read while the strip is still at its laid-out place. After the strip is lowered, the
        // point would be 200 too low.
        var landingPoint = counter.WorldPosition;
        MoveDropImage.WorldPosition = GoodsImage.WorldPosition;
        MoveDropImage.Show();
        counter.Show();
        DropPart.Y -= CounterDrop;
        DropPart.Show();
        DropPart.MoveBy(0, CounterDrop, 0.5f);
        Dim.FadeTo(0.6f, 0.5f);
        yield return All(MoveDropImage.ScaleTo(landingScale, 1), MoveDropImage.MoveToWorld(landingPoint, 1));

        // Redrawn at the landing so that the counter shows the stock with the prize in it, the
        // video's share included.
        InitDropText();
        counter.Pop(1, 0.12f, 0.2f, rest: counter.Scale);
        yield return MoveDropImage.FadeTo(0, 0.5f);
        yield return All(DropPart.MoveBy(0, -CounterDrop, 0.5f), DropPart.FadeTo(0, 0.5f, Ease.InQuad), Dim.FadeTo(0, 0.6f));
    }
}
