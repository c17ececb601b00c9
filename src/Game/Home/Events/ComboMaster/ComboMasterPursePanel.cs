/*
 * Runs the purse game from announcement to payout. InitComboMasterPursePanel sets the number of
 * picks and shows the gift box; its button starts SpillPurses, which lays out the purses and then
 * lets clicks through. Each click draws a prize and lowers chooseCount, and at zero PurseOverEvent
 * reveals the remaining purses and brings in the collect button. Collecting flies the coins and
 * leaves the panel.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The end of a combo-master window: nine purses, of which the player opens as many as the combos earned.</summary>
public sealed partial class ComboMasterPursePanel : PrizePanel
{
    private const int MiddlePurse = 4;

    /// <summary>The outer purses fly out clockwise, starting on the left.</summary>
    private static readonly int[] FlyOrder = [3, 0, 1, 2, 5, 8, 7, 6];

    /// <summary>Where the purses that held coins stand.</summary>
    private readonly List<Vector2> CoinPos = [];

    /// <summary>
    /// Picks still to be made. It drives the tip text, the prize list drawn from and the end of the
    /// game.
    /// </summary>
    private int chooseCount;
    /// <summary>
    /// True only from the end of the spill until the last pick, so earlier and later clicks on
    /// purses do nothing.
    /// </summary>
    private bool clickPurse;
    private Action? CloseEvent;

    /// <param name="masterIndex">The gift level reached, from 0 to 3. Any other gives an empty box and no picks.</param>
    /// <param name="closeEvent">Runs when the panel closes.</param>
    public void InitComboMasterPursePanel(int masterIndex, Action? closeEvent)
    {
        (clickPurse, CloseEvent) = (false, closeEvent);
        chooseCount = PursePrizes.Picks.ElementAtOrDefault(masterIndex);
        CompletedTitle.Text = Texts.ComboMaster_CompletedTitle;
        var pick = chooseCount < 2 ? Texts.ComboMaster_CompletedButton_One : Texts.ComboMaster_CompletedButton_More;
        PickButtonText.Text = pick.Replace(" X ", $" {chooseCount} ", StringComparison.Ordinal);
        CollectButtonText.Text = Texts.ComboMaster_PurseCollectButton;
        ShowPicksLeft();
        InitUIShow(masterIndex);
        Run(EnterGameEvent());
    }

    private void ShowPicksLeft()
    {
        var tips = chooseCount > 1 ? Texts.ComboMaster_PursePicksLeftTips : Texts.ComboMaster_PursePickLeftTips;
        LeftPickText.Text = $"{chooseCount} {tips}";
    }

    private void InitUIShow(int index)
    {
        CompletedPart.Show();
        PursePart.Hide();
        if (chooseCount > 0)
            GiftPart.ShowClosed(index);
        else
            GiftPart.ShowEmpty();
        GiftEffect.Hide();
        TitlePart.Scale = PickButton.Scale = 0;
        PickButton.IsEnabled = CollectButton.IsEnabled = true;
    }

    private IEnumerable<Step> EnterGameEvent()
    {
        Show();
        yield return PanelImage.Faded(0).FadeTo(1, 0.2f);
        yield return Wait(0.4f);
        GiftEffect.IsShown = chooseCount > 0;
        yield return TitlePart.ScaleTo(1, 0.4f);
        yield return PickButton.Pop(1.1f, 0.4f, 0.2f);
    }

    private void OnCompletedPickButtonClick()
    {
        PickButton.IsEnabled = false;
        Run(SpillPurses());
    }

    private IEnumerable<Step> SpillPurses()
    {
        GiftPart.Open();
        yield return Wait(0.3f);

        PlaySound(AudioEffect.ComboMasterPurseOpen);
        CompletedPart.Hide();
        CollectButton.Hide();
        PursePart.Show();
        LayPurses();
        Run(GrowMiddlePurse());
        // Starts are staggered by 0.1 s: purse 3 leaves after 0.1 s and purse 6, the last, after
        // 0.8 s. The middle purse is not in the list, since it only grows in place.
        foreach (var (turn, index) in FlyOrder.Index())
            Run(FlyOut(index, 0.1f * (turn + 1)));
        yield return LeftPickPart.Scaled(0).Pop(1.1f, 0.4f, 0.2f, rest: 1.1f);
        yield return Wait(0.2f);
        clickPurse = true;
        // Matters when there are no picks at all: no click would ever end the game, so this call
        // reveals the purses and offers the collect button.
        PurseOverEvent();
    }

    private IEnumerable<Step> GrowMiddlePurse()
    {
        var purse = PurseImages[MiddlePurse];
        yield return purse.MoveTo(PlaceOf(MiddlePurse), 0.35f);
        yield return purse.ScaleTo(1, 0.35f);
        purse.Beckon();
    }

    private IEnumerable<Step> FlyOut(int index, float delay)
    {
        var purse = PurseImages[index];
        yield return Wait(delay);
        purse.MoveTo(PlaceOf(index), 0.5f);
        yield return purse.ScaleTo(1, 0.45f);
        purse.Beckon();
    }

    private void OnPurseButtonClick(int purseIndex)
    {
        // An opened purse is refused here, so a second click on it cannot use up another pick.
        if (!clickPurse || !PurseImages[purseIndex].IsClosed)
            return;
        PlaySound(AudioEffect.ComboMasterClickPurse);
        OpenPurseEvent(purseIndex);
        PurseOverEvent();
    }

    private void OpenPurseEvent(int purseIndex)
    {
        // Draw gets the count before it is lowered. With 8 picks, the first two (8, 7) draw from
        // the richest list, the next three (6, 5, 4) from the middle one and the last three from
        // the poorest.
        var goods = PursePrizes.Draw(chooseCount--, Host.Random.Next(100));
        Goods.Add(goods);
        if (goods.GoodsId == (int)DropKind.Coin)
            CoinPos.Add(PurseGrid.ToWorld(PlaceOf(purseIndex)));
        PurseImages[purseIndex].ShowWon(goods);
        ShowPicksLeft();
    }

    private void PurseOverEvent()
    {
        if (chooseCount > 0)
            return;
        clickPurse = false;
        foreach (var purse in PurseImages.Where(purse => purse.IsClosed))
            purse.ShowMissed(PursePrizes.RandomNoOpenGoods());
        CollectButton.PopIn(1.1f, 0.24f, 0.12f);
    }

    private void OnCollectButtonClick()
    {
        // Blocks a second click, which would start the leaving again while the coins fly.
        CollectButton.IsEnabled = false;

        // The flights all take the same time, so they land together; with none, the panel leaves at once.
        All(CoinPos.ConvertAll(FlyCoins)).Then(() => Leave(CloseEvent));
        // ConvertAll has already made its own list of flights, so clearing the places does not
        // disturb them.
        CoinPos.Clear();
    }
}
