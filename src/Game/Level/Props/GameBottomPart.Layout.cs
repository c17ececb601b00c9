using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GameBottomPart
{
    private const float PropPitch = 122;

    private readonly Dictionary<PropButton, Node> padlocks;
    private readonly Label ExtraText;
    private readonly Node tray, MagicEffect;

    public GameBottomPart(GameController game)
    {
        this.game = game;
        Y = -398;

        // A daily level has no shuffle, so there the buttons close up; elsewhere each has its place from the start.
        var BottomButtons = game.Kind == LevelKind.Daily ? new Row(spacing: PropPitch - PropButton.Diameter) : new Node();
        this.With(
            tray = Ui.Plate(0, 140, Palette.Glass).At(0, -6),
            BottomButtons.With(
                ExtraButton = new RoundButton(Art.Goods.Jar, OnExtraButtonClick, PropButton.Diameter).At(-2 * PropPitch, 0).With(
                    PropButton.Rim(Palette.Cream),
                    ExtraImage = PropButton.Rim(Palette.Orange).Set(ring => ring.FillMode = FillMode.Radial),
                    Ui.Pill(52, 30, Palette.Night).At(0, -50).With(ExtraText = new Label("", TypeScale.Tiny + 1) { Width = 40 })),
                RefreshButton = Prop(DropKind.Refresh, "level:click:wind", OnRefredhButtonClick).At(-PropPitch, 0),
                MagicButton = Prop(DropKind.Magic, "level:click:stick", OnMagicButtonClick),
                BurshButton = Prop(DropKind.Brush, "level:click:brush", OnBrushButtonClick).At(PropPitch, 0),
                new RoundButton(Art.Icons.Video, OnVideoButtonClick, PropButton.Diameter).At(2 * PropPitch, 0).With(
                    PropButton.Rim(Palette.Cream),
                    PropButton.CoinTag(out var videoCoins))),
            MagicEffect = new Node().Ordered(DrawOrder.Mark).Hidden().With(
                Effects.Trail(size: 44), Effects.Glow(110), new Image(Art.Particles.Sparkle).Sized(64).Animated(Animator.Spin(300))));
        BottomButtons.SortingOrder = DrawOrder.Lifted;
        ExtraButton.Icon.Sized(58);
        videoCoins.Text = $"+{VideoCoins}";
        Props = [RefreshButton, MagicButton, BurshButton];
        padlocks = Props.ToDictionary(prop => prop, prop => Add(Padlock().At(prop.Position)));

        // It holds the place of a prop that is still locked.
        static Node Padlock() =>
        [
            Ui.Pill(78, 78, Palette.Cream.WithAlpha(0.2f)),
            new Image(Art.Ui.Ring).Sized(84).Tinted(Palette.Cream).Faded(0.4f),
            new Image(Art.Icons.Lock).Sized(38).At(0, 2).Tinted(Palette.Cream).Faded(0.85f),
        ];

        static PropButton Prop(DropKind kind, string clickEvent, Action onClick) => new(kind, clickEvent, onClick, onClick.Method.Name);
    }

    public PropButton RefreshButton { get; }
    public PropButton MagicButton { get; }
    public PropButton BurshButton { get; }
    public IReadOnlyList<PropButton> Props { get; }

    /// <summary>The jar of extra words.</summary>
    public RoundButton ExtraButton { get; }

    /// <summary>The ring around the jar that shows how full it is.</summary>
    public Image ExtraImage { get; }

    /// <summary>Makes the tray as wide as the jar, the video button and the props and padlocks on show.</summary>
    private void FitTray() => tray.Width = ((2 + Props.Count(prop => prop.IsShown || padlocks[prop].IsShown)) * PropPitch) + 14;
}
