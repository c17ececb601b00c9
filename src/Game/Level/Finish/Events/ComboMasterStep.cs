/*
 * Plays the combo master's part of the chain after a level. AddComboMasterSlider is the way in: it
 * asks the store which case holds, then shows a locked button, or flies the level's combos into
 * the gift and moves the bar on, with the purse last at a window's end. It works from two
 * ComboTier values, one from before the level and one from after it. It also sets levelnum and
 * tier, which the panels and the button's click read later, so it has to run before they show
 * anything of use.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Level;

/// <summary>The combo master after a level: its combos fly into the window's gift, and the window's last level opens the purse.</summary>
public sealed class ComboMasterStep : Node
{
    /// <summary>The canvas point that the combos swing through.</summary>
    private static readonly Vector2 ComboMovePoint = new(-120, 190);

    private readonly ComboMasterButton ComboMasterPart;
    private readonly Node ComboMasterEffect, AddComboEffect1, AddComboEffect2;

    private int levelnum;

    /// <summary>Where the window stands with this level's combos.</summary>
    private ComboTier tier;

    /// <summary>
    /// The button is made first, because the burst after it takes its place from the button's gift
    /// image.
    /// </summary>
    public ComboMasterStep() => this.With(
        ComboMasterPart = new ComboMasterButton(OnCombMasterButtonClick),
        ComboMasterEffect = Effects.Burst(90).At(ComboMasterPart.ComboGiftImage.Position).Hidden(),
        AddComboEffect2 = Effects.Burst(70, stars: 8, Palette.Blossom).Hidden(),
        AddComboEffect1 = new Node().Hidden().With(
            Effects.Trail(Palette.Blossom, 44),
            Effects.Glow(110),
            new Image(Art.Goods.Star).Fitted(52)));

    private Image Gift => ComboMasterPart.ComboGiftImage;
    private Slider Bar => ComboMasterPart.ComboMasterSlider;
    private Label BarText => ComboMasterPart.ComboMasterValue;

    /// <param name="level">The level just finished.</param>
    /// <param name="combos">Its combos, which the store holds already.</param>
    /// <param name="counter">The level's own count of them, from which they fly.</param>
    public IEnumerable<Step> AddComboMasterSlider(int level, int combos, ComboCounter counter)
    {
        levelnum = level;
        // On false there is nothing to show and the chain goes straight on. On true the three
        // flags choose the path below.
        if (!Data.GetFinishIsShowComboMaster(level, out bool isShowUnlock, out bool isLock, out bool isEndLevel))
            yield break;

        var window = Data.GetCurrentComboMasterInfo();
        if (isLock)
        {
            ComboMasterPart.ShowLocked(window);
            yield return Gift.PopIn(1.1f, 0.4f, 0.2f);
            // The locked button pops in either way. The chain waits for the player here only if
            // the unlocking is still to be announced, and goes on when the panel calls okEvent.
            if (isShowUnlock)
                yield return WaitFor(Announce);
            yield break;
        }

        // The total includes this level's combos, so they are taken off again to find where the
        // bar must start. With targets 10 and 25, a total of 12 and 5 new combos, before is 7/10
        // with no tier reached, and tier is 2/15 with one reached.
        int total = Data.GetComboMasterComboNumber();
        var before = ComboTier.Of(total - combos, window.LevelTargetComboNumber);
        tier = ComboTier.Of(total, window.LevelTargetComboNumber);
        ComboMasterPart.ShowRunning(window, before);
        // Not waited for, so the counter slides in while the button pops in.
        counter.SlideIn(0.3f);
        yield return ComboMasterPart.PopIn(1.1f, 0.4f, 0.2f);
        yield return Run(ComboMasterAddMove(counter));
        // Two tiers passed in one level still make one celebration: the old tier fills up, and the
        // bar then goes straight to the tier now on show. A window that was full before cannot
        // reach more, so it takes the FillTier path.
        bool isChangeLevel = tier.Reached > before.Reached;
        yield return Run(isChangeLevel ? ReachTier(before, isEndLevel) : FillTier());
        if (isEndLevel)
            yield return Run(ShowComboMasterPursePanel(tier.PurseIndex));
    }

    private void Announce(Action okEvent) => Panels.Open<UnlockComboMasterPanel>(AudioEffect.ComboMasterUnlock)
        .InitUnlockComboMasterPanel(isUnlock: true, levelnum, isFull: false, giftindex: 0, okEvent);

    private IEnumerable<Step> ComboMasterAddMove(Node counter)
    {
        yield return counter.Pop(1.25f, 0.3f, 0.1f, rest: 0.15f);
        counter.Hide();
        // The star takes over from the hidden counter, so both effects are put at its place before
        // they show.
        AddComboEffect1.WorldPosition = AddComboEffect2.WorldPosition = counter.WorldPosition;
        AddComboEffect1.Show();
        AddComboEffect2.Show();
        PlaySound(AudioEffect.ComboMasterAddCombo);
        yield return AddComboEffect1.FollowWorld([ComboMovePoint, Gift.WorldPosition], 0.6f, Ease.Linear, PathShape.Curved);

        ComboMasterEffect.Show();
        // Neither of these is waited for: the bar starts to move while the gift pops and the star
        // shrinks into it. The star is hidden once the pop has ended.
        AddComboEffect1.ScaleTo(0, 0.36f);
        Gift.Pop(1.1f, 0.24f, 0.12f).Then(AddComboEffect1.Hide);
    }

    private IEnumerable<Step> FillTier()
    {
        yield return Bar.ValueTo(tier.Done, 0.5f);
        // The text changes only when the bar has arrived. With all tiers reached the numbers no
        // longer move, so the gift pops in place of the text.
        BarText.Text = tier.ProgressText;
        yield return tier.ComboIsFull ? Gift.Pop(1.1f, 0.1f, 0.1f) : BarText.Pop(1.2f, 0.2f, 0.15f);
    }

    private IEnumerable<Step> ReachTier(ComboTier before, bool isEndLevel)
    {
        // Fills the old tier to its own size, not to the new total, since the bar's range is still
        // that of the old tier.
        yield return Bar.ValueTo(before.Size, 0.5f);
        BarText.Text = $"{before.Size}/{before.Size}";
        ComboMasterPart.IsCelebrating = true;
        yield return Wait(0.63f);

        // Runs beside the celebration and is not waited for, so the new tier appears while the
        // gift still celebrates. At the window's last level the purse follows, and no next tier is
        // begun.
        if (!isEndLevel)
            Run(BeginNextTier());
        yield return Wait(0.38f);
        ComboMasterPart.IsCelebrating = false;
    }

    private IEnumerable<Step> BeginNextTier()
    {
        Gift.Sprite = GiftBox.Sprites[tier.ComboGiftLevel];
        if (tier.ComboIsFull)
            yield break;
        // The range is set first and the value second. The bar thus starts full in the new tier
        // and runs back to what is left over, for example from 15 to 2 of 15.
        Bar.Value = Bar.MaxValue = tier.Size;
        yield return Bar.ValueTo(tier.Done, 0.3f);
        BarText.Text = tier.ProgressText;
        yield return BarText.Pop(1.2f, 0.2f, 0.15f);
    }

    private IEnumerable<Step> ShowComboMasterPursePanel(int index)
    {
        // Asks about the level after the finished one, because this decides whether the button
        // stays for another window or goes away.
        bool hasNextWindow = Data.GetFinishIsShowComboMaster(levelnum + 1, out _, out _, out _);
        var purse = Panels.Open<ComboMasterPursePanel>(AudioEffect.ComboMasterCompleted);
        yield return WaitFor(closed => purse.InitComboMasterPursePanel(index, closed));
        if (!hasNextWindow)
        {
            ComboMasterPart.Hide();
            yield break;
        }

        ComboMasterPart.ShowLocked(Data.GetCurrentComboMasterInfo());
        ComboMasterPart.ShowTip();
    }

    private void OnCombMasterButtonClick()
    {
        if (ComboMasterPart.ComboIsLock)
            ComboMasterPart.ShowTip();
        else
            ShowPath();
    }

    /// <summary>
    /// The panel of the announcement, opened here by the player: there is no okEvent, as no chain
    /// waits for it, and the gift index comes from the tier that the last run worked out.
    /// </summary>
    private void ShowPath() => Panels.Bring<UnlockComboMasterPanel>()
        .InitUnlockComboMasterPanel(isUnlock: false, levelnum, tier.ComboIsFull, tier.ComboGiftLevel, okEvent: null);
}
