/*
 * Builds the tutorial's permanent layers and the view of each step. The constructor stacks a dim
 * veil, a click layer, a holder for the current view and the tracing hand. The Show methods build
 * a new view for each step, which ShowStep puts into the holder and HideAllPart destroys. Steps
 * come in three forms: tracing cards without a button, cards or a dialog with one, and bubbles
 * that point at the prop bar.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GuideController
{
    private const float CardWidth = 540;

    /// <summary>
    /// Covers the canvas and ends the step on a click. ShowStep enables it and ShowTracingStep
    /// disables it again, as tracing must not be skipped.
    /// </summary>
    private readonly Button background;
    /// <summary>
    /// Emptied whenever a step ends, so only step views belong in it; the hand is kept outside
    /// because it is reused.
    /// </summary>
    private readonly Node stepParent;
    private readonly PointingHand hand;

    public GuideController(GameController game)
    {
        this.game = game;
        this.Ordered(DrawOrder.Tutorial).Hidden().With(
            new Veil(Palette.Dim),
            background = new Button(default, OnBGReturnButtonClick) { Size = Canvas.Size, PressedScale = 1 },
            stepParent = new Node().Ordered(DrawOrder.AboveSpotlit),
            hand = new PointingHand());
    }

    private static Image L1W1Part(string word) => TracingCard(Texts.Guide_L1W1Tips + Coloured(word));

    private static Image L1W2Part(string word) => TracingCard(Texts.Guide_L1W2Tips + Coloured(word));

    private Dialog L1W3Part()
    {
        var dialog = new Dialog(CardWidth, 340, out var L1W3TipsTitle)
        {
            Tips(Texts.Guide_L1W3Tips, y: 40, width: 464, height: 120),
            CloseButton(Texts.Guide_L1W3Button, y: -92),
        };
        L1W3TipsTitle.Text = Texts.Guide_L1W3Title;
        return dialog;
    }

    /// <summary>The level's title, lit where it stands, and a bubble that points up at it.</summary>
    private Node L2Part(string title)
    {
        // A copy with the font size and width of the scene's title, placed at the same point,
        // because the real one stays under the veil.
        var L2TitleText = Ui.Caption(game.LevelTitleText.FontSize, game.LevelTitleText.Width, title);
        var L2TitleBack = new ThemedImage(Art.Level.Strip).Sized(L2TitleText.TextSize.X + 80, 84).At(0, -3);
        return new Node().At(game.TitlePosition).With(
            L2TitleBack, L2TitleText, ButtonCard(Texts.Guide_L2Tips, Texts.Guide_L2Button, pointsUp: true).At(0, -185));
    }

    private static Image L4W1Part(string word) => TracingCard(Texts.Guide_L4W1Tips + Coloured(word));

    private Node L5RefreshPart() => BarLesson(Bar.RefreshButton, Texts.Guide_RefreshTips, Texts.Guide_DropTry);

    private Node L7MagicPart() => BarLesson(Bar.MagicButton, Texts.Guide_MagicTips, Texts.Guide_DropTry);

    private Node L10BurshPart() => BarLesson(Bar.BurshButton, Texts.Guide_BurshTips, Texts.Guide_DropTry);

    private Node ExtraPart() => BarLesson(Bar.ExtraButton, Texts.Guide_ExtraTips);

    /// <summary>Three lines, above the sentence card.</summary>
    private static Image D1W1Part(string word) => TracingCard(
        Texts.DailyGame_GuideL1W1_1 + "\n<color=#E46E2E><size=45> " + word.ToUpperInvariant() + "</size></color> \n"
            + Texts.DailyGame_GuideL1W1_2,
        y: 486,
        height: 156);

    private Image D1W2Part() => ButtonCard(Texts.DailyGame_GuideL1W2, Texts.DailyGame_GuideButton, pointsUp: true).At(0, 110);

    private Image D1W3Part() => ButtonCard(Texts.DailyGame_GuideL1W3, Texts.DailyGame_GuideButton, pointsUp: false).At(0, 340);

    private Image NoLinkPart() => ButtonCard(Texts.DailyGame_GuideNoLink, Texts.DailyGame_GuideButton, pointsUp: false).At(0, 340);

    private Image D1FinishPart() => ButtonCard(Texts.DailyGame_GuideFinish, Texts.DailyGame_GuideButton, pointsUp: true).At(0, -368);

    /// <summary>
    /// The invariant culture gives the same capitals on every device; a Turkish one would turn i
    /// into a dotted capital.
    /// </summary>
    private static string Coloured(string word) => $"<color=#E46E2E>{word.ToUpperInvariant()}</color>";

    private static Label Tips(string text, float y, float width = CardWidth - 40, float height = 96) =>
        Ui.Paragraph(y, width, height).Set(tips => tips.Text = text);

    /// <summary>
    /// The text gets 36 less than the bubble's height, so a card of 140 leaves it 104. With no
    /// button to wire up, the method can be static.
    /// </summary>
    private static Image TracingCard(string tips, float y = 385, float height = 140) =>
        Ui.Bubble(CardWidth, height).At(0, y).With(Tips(tips, y: 4, height: height - 36).Set(text => text.FontSize = 32));

    private Image ButtonCard(string tips, string button, bool pointsUp) =>
        Ui.Bubble(CardWidth, 220, pointsUp: pointsUp).With(Tips(tips, y: 50), CloseButton(button, y: -48));

    /// <summary>A bubble over a button of the prop bar, and a hand that taps it.</summary>
    private static Node BarLesson(RoundButton button, string tips, string invitation = "")
    {
        // Read once, while the step is built, so the button must already be in place. It serves as
        // a local position below, which is right only while the holder and its parents are neither
        // moved nor scaled.
        var at = button.WorldPosition;
        // The wide bubble stays within 30 of the middle and its tail makes up the rest: for a
        // button at 200 the bubble stands at 30 and the tail at 170, for one at 20 the tail is at
        // 0.
        float bubbleX = Math.Clamp(at.X, -30, 30);
        // Without an invitation the tips move down from 28 to 4, near the middle of the bubble.
        // The hand is a separate one that goes with the view, and has to be shown explicitly
        // because its constructor hides it.
        return
        [
            Ui.Bubble(CardWidth, 190, tailX: at.X - bubbleX).At(bubbleX, at.Y + 185).With(
                new Image(button.Icon.Sprite).Fitted(110).At(-190, 4),
                Tips(tips, y: invitation.Length > 0 ? 28 : 4, width: 370, height: 100).Set(text => text.X = 65),
                Ui.Text(TypeScale.Large, 370, invitation).At(65, -52).Set(text => text.Color = Color.Rgb(0xC85F14))),
            new PointingHand { IsShown = true, Animator = Animator.Bob(6, 0.8f) }.At(at + new Vector2(38, 4)).Scaled(0.8f).Rotated(55),
        ];
    }

    /// <summary>
    /// Takes the same way out as a click on the dim layer: the step is cleared first and its close
    /// action runs afterwards, so that action may open the next step.
    /// </summary>
    private TextButton CloseButton(string text, float y) =>
        Ui.Button(y, OnGuideButtonClick, out var caption, width: 260).Set(_ => caption.Text = text);
}
