using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GuideController
{
    private const float CardWidth = 540;

    private readonly Button background;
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

    private static Label Tips(string text, float y, float width = CardWidth - 60, float height = 110) =>
        Ui.Paragraph(y, width, height).Set(tips => tips.Text = text);

    private static Image TracingCard(string tips)
    {
        // The daily step has three lines, and stands above the sentence card.
        var (height, y) = tips.Contains('\n') ? (156, 486) : (140, 385);
        return Ui.Bubble(CardWidth, height).At(0, y).With(Tips(tips, y: 4, height: height - 36).Set(text => text.FontSize = 32));
    }

    /// <summary>A bubble over a button of the prop bar, and a hand that taps it.</summary>
    private static Node ButtonLesson(Node button, Sprite picture, string tips, string invitation = "")
    {
        var at = button.WorldPosition;
        float bubbleX = Math.Clamp(at.X, -30, 30);
        return
        [
            Ui.Bubble(CardWidth, 190, tailX: at.X - bubbleX).At(bubbleX, at.Y + 185).With(
                new Image(picture).Fitted(110).At(-190, 4),
                Tips(tips, y: invitation.Length > 0 ? 28 : 4, width: 370, height: 100).Set(text => text.X = 65),
                Ui.Text(TypeScale.Large, 370, invitation).At(65, -52).Set(text => text.Color = Color.Rgb(0xC85F14))),
            new PointingHand { IsShown = true, Animator = Animator.Bob(6, 0.8f) }.At(at + new Vector2(38, 4)).Scaled(0.8f).Rotated(55),
        ];
    }

    private TextButton CloseButton(string text, float y) =>
        Ui.Button(y, OnGuideButtonClick, out var caption, width: 260).Set(_ => caption.Text = text);

    private Dialog TitledCard(string title, string tips, string button)
    {
        var dialog = new Dialog(500, 340, out var heading) { Tips(tips, y: 40, width: 420, height: 120), CloseButton(button, y: -92) };
        heading.Text = title;
        return dialog;
    }

    /// <summary>The level's title, lit where it stands, and a bubble that points up at it.</summary>
    private Node TitleLesson(string title)
    {
        var L2TitleText = Ui.Caption(game.LevelTitleText.FontSize, game.LevelTitleText.Width, title);
        return new Node().At(game.TitlePosition).With(
            new ThemedImage(Art.Level.Strip).Sized(L2TitleText.TextSize.X + 80, 84).At(0, -3),
            L2TitleText,
            Ui.Bubble(CardWidth, 260, pointsUp: true).At(0, -205).With(
                Tips(Texts.Guide_L2Tips, y: 54),
                CloseButton(Texts.Guide_L2Button, y: -58)));
    }

    private Image DailyCard(string tips, float y) =>
        Ui.Bubble(CardWidth, 260, pointsUp: y < 300).At(0, y).With(Tips(tips, y: 54), CloseButton(Texts.DailyGame_GuideButton, y: -58));
}
