/*
 * Builds the home screen's node tree and keeps the nodes that the other parts of the class fill,
 * show and animate. The daily button starts hidden until InitSceneShow finds that the player's
 * level allows it. The guide hangs on PanelParent instead of the screen, with a second daily
 * button that calls the same handler.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Home;

public sealed partial class HomeScene
{
    /// <summary>
    /// Shared by the screen's daily button and the guide's copy, so that the copy appears exactly
    /// where the hidden one stood. The quiz button is set 4 higher, at -378.
    /// </summary>
    private static readonly Vector2 DailyPlace = new(0, -382);

    private readonly HeadManager Head;
    private readonly Image GameName, FaceBookCoin, QuizNewObject;
    /// <summary>
    /// The transitions loop over the children of EventButtons, so a button added there grows and
    /// shrinks with the others.
    /// </summary>
    private readonly Node WordPart, EventButtons;
    private readonly WordWreath Wreath;
    private readonly Label GameBtnText, QuizBtnText;
    /// <summary>
    /// The endless pulse sits on a wrapper node, because the transitions set the scale of the
    /// button itself.
    /// </summary>
    private readonly TextButton GameButton;
    private readonly RoundButton FacebookButton, QuizButton, TestButton;
    private readonly DailyPuzzleButton DailyButton;
    private readonly DailyPuzzleGuide DailyGuidePanel;
    private readonly WordRaceEventButton WordRaceButton;
    private readonly CoinPigEventButton CoinPigButton;
    private readonly FlowerEventButton FlowerButton;
    /// <summary>
    /// Hidden until InitQuizButton finds some cooldown left.
    /// </summary>
    private readonly TimeController QuizTime;

    public HomeScene()
    {
        this.With(
            GameName = new Image().At(0, 312).Animated(Animator.Bob(5, 3)),
            WordPart = new Node().At(0, 10).With(
                Effects.Glow(460, Color.White).Faded(0.5f),
                Wreath = new WordWreath().Scaled(0.96f),
                Effects.Sparkles(280, 280, perSecond: 1.5f)),
            EventButtons = new Node().With(
                WordRaceButton = new WordRaceEventButton(OnWordRaceButtonClick).At(-246, 90),
                CoinPigButton = new CoinPigEventButton(OnCoinPigButtonClick).At(246, -94),
                FlowerButton = new FlowerEventButton(OnFlowerButtonClick).At(246, 90)),
            new Node().At(0, -246).Animated(Animator.Pulse(0.03f, 2)).With(
                GameButton = new FramedButton(OnStartButtonClick, new(390, 120), Art.Icons.Play)),
            DailyButton = new DailyPuzzleButton(OnDailyButtonClick).At(DailyPlace).Hidden(),
            QuizButton = new RoundButton(Art.Icons.Quiz, OnQuizButtonClick, 84).At(250, DailyPlace.Y + 4).With(
                QuizBtnText = Ui.Caption(TypeScale.Small, 120).At(0, -48),
                QuizTime = new TimeController(Ui.Caption(TypeScale.Tiny)).At(0, -74).Hidden(),
                QuizNewObject = Ui.Badge(out var quizMark).At(32, 32).Hidden()),
            FacebookButton = new RoundButton(Art.Icons.Friends, OnFaceBookButtonClick, color: Palette.Sky).At(-192, HeadManager.RowY).With(
                FaceBookCoin = new Image(Art.Goods.Coin).Sized(34).At(26, 24).Animated(Animator.Pulse(0.15f, 1.6f))),
            TestButton = new RoundButton(Art.Icons.Wrench, OnTestButtonClick, color: Palette.Plum).At(0, HeadManager.RowY),
            Head = new HeadManager());
        DailyGuidePanel = PanelParent.Add(new DailyPuzzleGuide(new DailyPuzzleButton(OnDailyButtonClick).At(DailyPlace)));
        // This is the button's own caption, so InitTexts writes the level number straight onto it.
        GameBtnText = GameButton.Caption;
        quizMark.Text = "!";
    }
}
