/*
 * Grants the reward of a passed flower stage and plays its unwrapping. InitFlowerRewardPanel
 * stores the goods first and then runs Unwrap, so the animation only shows what the player already
 * owns. The collect button appears at the end and hands over to Collect with the caller's action.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The gift for a stage that the flower has just passed.</summary>
public sealed partial class FlowerRewardPanel : PrizePanel
{
    /// <summary>
    /// Indexed by stage from 0, so the index must be 0 to 3; index 2 gives 150 coins.
    /// </summary>
    private static readonly GoodsInfo[] FlowerRewards =
        [new((int)DropKind.Coin, 50), new((int)DropKind.Magic, 2), new((int)DropKind.Coin, 150), new((int)DropKind.Brush, 3)];

    /// <summary>
    /// Lets a single press through, so Collect runs once per gift.
    /// </summary>
    private bool isclick;
    private bool isHaveCoin;
    private Action? ColletEvent;

    /// <summary>Grants the stage's gift, and shows it flying in from the canvas point.</summary>
    public void InitFlowerRewardPanel(int index, Vector2 startpos, Action? overEvent)
    {
        (isclick, ColletEvent) = (true, overEvent);
        AddGoodsCount(FlowerRewards[index]);
        RewardButtonText.Text = Texts.Daily_NoVideo;
        MoveGift.ShowClosed(index);
        Run(Unwrap(startpos));
    }

    private void AddGoodsCount(GoodsInfo goods)
    {
        Goods.Grant(goods, "good:add");
        isHaveCoin = goods.GoodsId == (int)DropKind.Coin;
        GoodsImage.Fill(goods);
    }

    private IEnumerable<Step> Unwrap(Vector2 startpos)
    {
        RewardGiftObject.Hide();
        RewardButton.Hide();
        GoodsImage.At(MovePoint).Scale = 0;
        Show();
        Dim.Faded(0).FadeTo(1, 0.2f);
        MoveGift.WorldPosition = startpos;
        // Grows from 0.25 * 2 = 0.5 to 2 in 0.45 seconds, just before the box lands at 0.5.
        MoveGift.Scaled(0.25f * GiftScale).ScaleTo(GiftScale, 0.45f);
        yield return MoveGift.MoveTo(MovePoint, 0.5f);

        RewardGiftObject.Show();
        GiftLight.RotateTo(GiftLight.Rotation + 360, 2);
        PlaySound(AudioEffect.BoxBome);
        MoveGift.Open();
        GoodsImage.MoveTo(GoodsPoint, 0.6f, Ease.OutBack);
        GoodsImage.ScaleTo(1, 0.5f);
        // The goods' moves are not awaited; this wait outlasts them before the button pops in.
        yield return Wait(1.5f);
        yield return RewardButton.PopIn(1.1f, 0.4f, 0.2f);
    }

    private void OnColletButtonClick()
    {
        if (!isclick)
            return;
        isclick = false;
        // Only coins pass their view on to Collect; for other goods it gets null.
        Collect(isHaveCoin ? GoodsImage : null, ColletEvent);
    }
}
