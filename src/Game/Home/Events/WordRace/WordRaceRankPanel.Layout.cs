/*
 * Builds the ranking dialog with its running and its finished state in one tree. RankPart with the
 * five rows belongs to both, WordRaceTimePart and MedalGiftPart to the running race, and
 * WordRaceFinishPart to the result; InitWorRaceRankPanel switches between them. The constructor
 * also creates the two reward bubbles and the two panels that open over the dialog. MedalGift
 * fills LockGiftObjects and OpenGiftObjects as it builds the bar, and the panel's logic finds the
 * gifts there by index.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class WordRaceRankPanel
{
    private const float BarWidth = 370;

    private static readonly Vector2 RankPartRunningPos = new(0, 8);
    /// <summary>
    /// Lower than in the running race, because the result box reaches further down: to 286 - 100 =
    /// 186, against 310 - 76 = 234 for the time box.
    /// </summary>
    private static readonly Vector2 RankPartFinishPos = new(0, -44);
    private static readonly Vector2 GiftRewardPos = new(0, 34);

    private readonly Label TitleText, TipsText, MedalCountText, FinishedTipsText, FinishedRankText, FinishedButtonText;
    private readonly Node RankPart, WordRaceTimePart, MedalGiftPart, WordRaceFinishPart;
    private readonly Image FinishedCupImage;
    private readonly Slider MedalSlider;
    private readonly TimeController WordRaceTime;
    private readonly WordRacePlayer CurrentPlayer;
    /// <summary>
    /// One row for each of four rivals, so Data has to supply at least four counts, names and
    /// heads.
    /// </summary>
    private readonly WordRacePlayer[] OtherPlayer = [new(), new(), new(), new()];
    /// <summary>
    /// Filled in gift order, 0 to 2, so an index here is also the index of the reward entry.
    /// </summary>
    private readonly List<Node> LockGiftObjects = [], OpenGiftObjects = [];
    /// <summary>
    /// The bubbles need different ids, since Dismiss kills tweens by id and would otherwise stop
    /// the other one's sequence too.
    /// </summary>
    private readonly RewardBubble CupRewardPart, GiftRewardPart;
    private readonly WordRaceRulesPanel WordRaceInfomationPanel;
    private readonly RacePlayerInfoPanel PlayerInfoPanel;

    public WordRaceRankPanel()
    {
        BackImage = new Dialog(580, 900, out TitleText, OnCloseButtonClick)
        {
            (RankPart = new Column(4).With([CurrentPlayer = new WordRacePlayer(ShowPlayerInfoPanelEvent), .. OtherPlayer])),
            (WordRaceTimePart = Ui.Well(516, 152).At(0, 310).With(
                Effects.Glow(170, Color.White).At(-180, 0),
                new Button(Art.Rewards.Cup, OnCupButtonClick).Fitted(124).At(-180, 0).Animated(Animator.Pulse(0.05f, 1.8f)),
                TipsText = Ui.Paragraph(y: 30, 350, 68, TypeScale.Small).Set(tips => tips.X = 70),
                new EventClock(out WordRaceTime).At(46, -38),
                new RoundButton(Art.Icons.Info, OnInfomationButtonClick, 52).At(208, -39))),
            (MedalGiftPart = Ui.Well(516, 184).At(0, -312).With(
                new Image(Art.Goods.Medal).Fitted(84).At(-204, 16),
                MedalCountText = Ui.Text(TypeScale.Large, 84).At(-204, -48),
                MedalSlider = Ui.Bar(BarWidth, fill: Palette.Orange).At(26, -24)
                    .With([.. Enumerable.Range(0, RaceStanding.GiftCount).Select(MedalGift)]))),
            (WordRaceFinishPart = new Node().With(
                Ui.Well(516, 200).At(0, 286).With(
                    Effects.Rays(196, Color.White).At(-156, 0),
                    FinishedCupImage = new Image(Art.Rewards.Cup).Fitted(156).At(-156, 0),
                    FinishedTipsText = Ui.Paragraph(y: 34, 300, 84).Set(tips => tips.X = 90),
                    FinishedRankText = Ui.Text(TypeScale.Title, 300).At(90, -36)),
                Ui.Button(y: -346, OnFinishButtonClick, out FinishedButtonText, width: 320))),
            (CupRewardPart = new RewardBubble("cupreward", pointsUp: true).At(-180, 246)),
            (GiftRewardPart = new RewardBubble("giftreward")),
        };
        this.With(WordRaceInfomationPanel = new WordRaceRulesPanel(), PlayerInfoPanel = new RacePlayerInfoPanel());
    }

    /// <summary>A gift stands on the bar at its number of medals, closed or handed out.</summary>
    private Node MedalGift(int index)
    {
        var closed = new Button(GiftBox.Sprites[index], () => OnLockGiftButtonClick(index), nameof(OnLockGiftButtonClick) + index);
        var taken = new Image(Milestone.OverGiftSprite);
        LockGiftObjects.Add(closed.Sized(80));
        OpenGiftObjects.Add(taken.Sized(80));
        // The last gift's medals and BarWidth are also the maximum and the width of MedalSlider,
        // which keeps markers and fill on one scale. The medals are read once, when the panel is
        // built.
        return Milestone.Create(RaceStanding.MedalsFor(index), RaceStanding.LastGiftMedals, BarWidth, closed, taken);
    }
}
