/*
 * Builds the node tree of the level and gives the rest of the controller access to its parts. All
 * parts are created for every kind of level, and Kind decides only which are shown, where they
 * stand and which view spells the traced word, so other methods can call a part without testing
 * for null. Many parts receive the controller while it is still under construction, which makes
 * the order of creation matter.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Level;

public sealed partial class GameController
{
    /// <summary>The face of a tile at rest.</summary>
    public static readonly Color DefalutColor = Color.Rgb(0xFFFAEB);

    private const float NormalPosY = 330, DailyPosY = 222;

    /// <summary>
    /// Static fields are set in the order they are written, so NormalTitlePosition has to stay
    /// ahead of NormalBurshPos, which copies it. The hint takes the title's place in a normal level
    /// because the title is hidden while a hint is painted.
    /// </summary>
    private static readonly Vector2 NormalTitlePosition = new(0, 428), RewardTitlePosition = new(0, 372);
    private static readonly Vector2 NormalBurshPos = NormalTitlePosition, RewardBurshPos = new(0, 368), DailyBurshPos = new(0, 440);
    private static readonly Vector2 NormalLinkPosition = new(0, NormalPosY), RewardLinkPosition = new(0, 298);

    /// <summary>
    /// Holds the outgoing background during a change of chapter and is hidden at other times.
    /// </summary>
    private readonly Backdrop ChangeImage;
    private readonly Image TitleBack;
    /// <summary>
    /// One child for each combo strength, of which ShowComboGameEffect shows one or none.
    /// </summary>
    private readonly Node ComboGameEffect;
    private readonly ComboBanner ComboObject;
    private readonly MedalCounter WordRaceObject;

    /// <summary>The word being traced: a strip, or in a daily level a row of chips.</summary>
    private readonly LinkedWordView LinkWordPart;

    public GameController()
    {
        // The link place also gives the combo banner its height, so the banner sweeps across where
        // the word is spelled: 222 in a daily level, 298 in a reward level and 330 in a normal
        // one.
        var (hintPlace, linkPlace) = Kind switch
        {
            LevelKind.Daily => (DailyBurshPos, new Vector2(0, DailyPosY)),
            LevelKind.Reward => (RewardBurshPos, RewardLinkPosition),
            _ => (NormalBurshPos, NormalLinkPosition),
        };
        // The arguments are evaluated from top to bottom, so a constructor that is handed the
        // controller finds the properties assigned further down still null. Linking is created
        // inside the With call of the grid, and so before WordGridPart itself is assigned. A part
        // may keep the reference, but should read later parts only after construction.
        this.With(
            ChangeImage = new Backdrop().Hidden(),
            ComboGameEffect = ComboEffects.Create(),
            TopBar = new HeadManager(OnReturnButtonClick),
            QuizButton = new RoundButton(Art.Icons.Quiz, OnClickBtQuiz).At(-272, 350),
            NormalLevelPart = new Node { IsShown = Kind != LevelKind.Daily }.With(
                LevelText = Ui.Caption(TypeScale.Large, width: 250).At(0, HeadManager.RowY + 2)),
            RewardLevelTime = new RewardTimeSlider(this) { IsShown = Kind == LevelKind.Reward }.At(0, 442),
            DailyLevelPart = new DailyLevelPart(this) { IsShown = Kind == LevelKind.Daily },
            WordGridPart = new GridController(this).With(Linking = new LinkController(this)),
            BottomPart = new GameBottomPart(this),
            BurshWordPart = new HintBanner().At(hintPlace).Hidden(),
            LinkWordPart = (Kind == LevelKind.Daily ? new LinkedChips() : (LinkedWordView)new LinkedStrip()).At(linkPlace).Hidden(),
            new Node { IsShown = Kind != LevelKind.Daily }.Ordered(DrawOrder.Mark).With(
                TitleBack = new Image(Art.Level.TitleBand),
                LevelTitleText = Ui.Caption(TypeScale.Title + 4, width: 450)),
            ComboObject = new ComboBanner(linkPlace.Y),
            AddComboPart = new ComboCounter(),
            WordRaceObject = new MedalCounter(),
            NormalFinishPart = new GameFinishPart(this),
            DaliyFinishPart = new DailyFinishPanel(this),
            new ClickController(this),
            GuidePart = new GuideController(this));
        // NormalLevelPart is also shown in a reward level, so its text needs a narrower condition
        // of its own.
        LevelText.IsShown = Kind == LevelKind.Normal;
        // Needs both the developer setting and a normal level.
        QuizButton.IsShown = Host.Settings.IsDeveloper && Kind == LevelKind.Normal;
    }

    public HeadManager TopBar { get; }
    public GridController WordGridPart { get; }
    public LinkController Linking { get; }
    public GameBottomPart BottomPart { get; }
    public GuideController GuidePart { get; }
    public GameFinishPart NormalFinishPart { get; }
    public Node NormalLevelPart { get; }
    public DailyLevelPart DailyLevelPart { get; }
    public DailyFinishPanel DaliyFinishPart { get; }
    public RewardTimeSlider RewardLevelTime { get; }
    public Label LevelText { get; }
    public Label LevelTitleText { get; }
    public HintBanner BurshWordPart { get; }
    public ComboCounter AddComboPart { get; }
    public RoundButton QuizButton { get; }

    /// <summary>Where the title comes to rest.</summary>
    public Vector2 TitlePosition => Kind == LevelKind.Reward ? RewardTitlePosition : NormalTitlePosition;

    /// <summary>The row of chips that spells the traced word in a daily level.</summary>
    public Node DailyLetterParent => LinkWordPart;

    /// <summary>
    /// These pass through to the top bar, so they can be read only once TopBar has been assigned.
    /// </summary>
    public Node ReturnButton => TopBar.ReturnButton;
    public Node SettingButton => TopBar.SettingButton;
    public Node ThemeButton => TopBar.ThemeButton;
    public Node DailyTaskButton => TopBar.DailyTaskButton;
    public Node ShopCoinButton => TopBar.PurchaseButton;

    /// <summary>Frames both backgrounds and puts a starry sky behind them. None of it shows while one fills the screen.</summary>
    private List<Node> DressAsPostcards()
    {
        // Returned with the two frames so that the caller can destroy all three when the change is
        // over, as ChangeBackground does.
        var sky = Add(new Node { Effects.Glow(1100, Palette.Sky).Faded(0.55f), Effects.Sparkles(Canvas.Width, Canvas.Height, 24) });
        sky.SendToBack();
        return [sky, ChangeImage.Add(Frame()), BackImage.Add(Frame())];

        // 60 larger than the canvas in both directions, which puts the border outside the screen
        // at full size. As a child of the background it shrinks along with it and comes into view
        // at half size.
        static Image Frame() => new(Art.Level.PostcardFrame) { Size = Canvas.Size + new Vector2(60) };
    }
}
