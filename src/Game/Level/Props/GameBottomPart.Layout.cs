using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GameBottomPart
{
    private const float PropPitch = 122;

    private readonly PropButton refreshButton, magicButton, brushButton;
    private readonly Label ExtraText;
    private readonly Node MagicEffect;

    public GameBottomPart(GameController game)
    {
        this.game = game;
        Y = -398;

        // A daily level has no shuffle, so there the buttons close up; elsewhere each has its place from the start.
        var buttons = game.Kind == LevelKind.Daily ? new Row(spacing: 40) : new Node();
        this.With(
            Ui.Plate(624, 140, Palette.Glass).At(0, -6),
            new Node { IsShown = game.Kind != LevelKind.Daily }.With(Socket(-PropPitch), Socket(0), Socket(PropPitch)),
            buttons.With(
                ExtraButton = new RoundButton(Art.Goods.Jar, OnExtraButtonClick, PropButton.Diameter).At(-2 * PropPitch, 0).With(
                    PropButton.Rim(Palette.Cream),
                    ExtraImage = PropButton.Rim(Palette.Orange).Set(ring => ring.FillMode = FillMode.Radial),
                    Ui.Pill(52, 30, Palette.Night).At(0, -50).With(ExtraText = new Label("", TypeScale.Tiny + 1) { Width = 40 })),
                refreshButton = Prop(DropKind.Refresh, "level:click:wind", OnRefredhButtonClick).At(-PropPitch, 0),
                magicButton = Prop(DropKind.Magic, "level:click:stick", OnMagicButtonClick),
                brushButton = Prop(DropKind.Brush, "level:click:brush", OnBrushButtonClick).At(PropPitch, 0),
                new RoundButton(Art.Icons.Video, OnVideoButtonClick, PropButton.Diameter).At(2 * PropPitch, 0).With(
                    PropButton.Rim(Palette.Cream),
                    PropButton.CoinTag(out var videoCoins))),
            MagicEffect = new Node().Ordered(DrawOrder.Mark).Hidden().With(
                Effects.Trail(size: 44), Effects.Glow(110), new Image(Art.Particles.Sparkle).Sized(64).Animated(Animator.Spin(300))));
        buttons.SortingOrder = DrawOrder.Lifted;
        ExtraButton.Icon.Sized(58);
        videoCoins.Text = $"+{VideoCoins}";
        Props = [refreshButton, magicButton, brushButton];

        // It shows where a prop that is still locked will go.
        static Image Socket(float x) => Ui.Pill(80, 80, Palette.Night.WithAlpha(0.35f)).At(x, 0);

        static PropButton Prop(DropKind kind, string clickEvent, Action onClick) => new(kind, clickEvent, onClick, onClick.Method.Name);
    }

    /// <summary>Shuffle, reveal and show-word.</summary>
    public IReadOnlyList<PropButton> Props { get; }

    /// <summary>The jar of extra words.</summary>
    public RoundButton ExtraButton { get; }

    /// <summary>The ring around the jar that shows how full it is.</summary>
    public Image ExtraImage { get; }
}
