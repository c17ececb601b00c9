/*
 * Builds the node tree of a bonus level's result in the state its entrance starts from: the parts
 * to be revealed are hidden, faded out or scaled to zero, and Present brings them in one after
 * another. Labels get their words, and the coin image its picture, only once the outcome is known.
 * The coins, the three gain rows and the flying spark hang from one parent, so a position read
 * from one holds for the others.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class RewardLevelFinishPanel
{
    /// <summary>
    /// Both titles start hidden at the same spot, and Present shows the one that fits the outcome.
    /// </summary>
    private readonly Skeleton SuccessTitlePart, FailedTitlePart;
    private readonly Node Dim, SuccessEffects, CoinPart, PointEffect, VideoButton, NoVideoButton;
    private readonly Node NoUseDropPart, NoUseDropRight, CombCoinPart, TimeCoinPart;
    private readonly Label TitleText, EarnedText, CoinText, VideoText, NoVideoText;
    private readonly Label NoUseDropText, CombTipsText, CombCoinNum, TimeTipsText, TimeCoinNum;
    private readonly Image CoinImage;
    private readonly CoinCounter TitleCoinPart;

    /// <summary>
    /// Creates the tree and fills the readonly fields in one expression: nodes by assignment inside
    /// the argument lists, labels of rows and buttons through out parameters, which C# allows for
    /// readonly fields only during construction.
    /// </summary>
    public RewardLevelFinishPanel()
    {
        IsModal = true;
        this.With(
            Dim = new Veil(Palette.Dim.WithAlpha(0.96f)).Faded(0),
            SuccessEffects = new Node { Effects.Rays(620).Faded(0.4f), Effects.Sparkles(560, 300), Effects.Confetti() }.At(0, 350).Hidden(),
            new Node().At(0, 320).Scaled(1.25f).With(
                SuccessTitlePart = new Skeleton(Art.Rigs.TitleSuccess).Hidden(),
                FailedTitlePart = new Skeleton(Art.Rigs.TitleFailure).Hidden(),
                TitleText = Ui.Caption(TypeScale.Large, width: 310).At(0, -55).Scaled(0)),
            new Node().At(0, -50).With(
                CoinPart = new Node().Scaled(0).With(
                    Effects.Glow(460, Palette.Sun).Faded(0.5f).At(0, -10),
                    EarnedText = Ui.Caption(TypeScale.Large, width: 540).At(0, 192),
                    CoinImage = new Image().Fitted(230, 190).At(0, -12),
                    Effects.Sparkles(280, 180, perSecond: 4),
                    CoinText = Ui.Caption(TypeScale.Huge + 8, outline: Palette.Ink).At(0, -144).Set(text => text.Color = Palette.Sunlight)),
                NoUseDropPart = Line(Art.Goods.Magnifier, out NoUseDropText, NoUseDropRight = Tick().Faded(0).Scaled(0)),
                CombCoinPart = Line(Art.Goods.Star, out CombTipsText, CombCoinNum = Amount()),
                TimeCoinPart = Line(Art.Props.Clock, out TimeTipsText, TimeCoinNum = Amount()),
                PointEffect = new Node { Effects.Trail(size: 44), Effects.Glow(110), new Image(Art.Particles.Sparkle).Sized(64) }.Hidden()),
            VideoButton = Ui.Button(y: -316, OnVideoButtonClick, out VideoText, width: 360, icon: Art.Icons.Video).Faded(0).Scaled(0),
            NoVideoButton = Ui.Link(y: -404, OnNOVideoButtonClick, out NoVideoText, isOnDim: true).Scaled(0),
            TitleCoinPart = new CoinCounter().Hidden());
    }

    /// <summary>
    /// Makes a hidden row of picture, reason and gain. The gain may be any node: a tick for unused
    /// props, which earn a fixed sum, and an amount for combo and time, whose sums vary.
    /// </summary>
    private static Image Line(Sprite picture, out Label reason, Node gain) => Ui.Pill(440, 64, Palette.Cream).Hidden().With(
        new Image(picture).Fitted(52).At(-180, 0),
        reason = Ui.Text(width: 260).At(-12, 0),
        gain.At(168, 0));

    private static Label Amount() => Ui.Text(TypeScale.Large, width: 84).Set(text => text.Color = Palette.Leaf.Darker(0.35f));

    private static Image Tick() => Ui.Pill(48, 48, Palette.Leaf).With(new Image(Art.Icons.Check).Fitted(32));
}
