/*
 * Builds the daily gift's dialog from two parts that take turns: ChoosePart with the boxes, and
 * RewardPart, which starts hidden and takes over once a box is opened. RewardPart in turn holds
 * VideoPart and the hidden OKPart, of which one is shown at a time. The fields set here are what
 * the other half of the class fills, swaps and animates.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home.Events;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Home;

public sealed partial class LoginPanel
{
    /// <summary>
    /// Shared by the prize in the dialog and its flying copy, so that the copy takes off at the
    /// size of the picture it stands for.
    /// </summary>
    private const float PrizeSize = 124;
    private const float GiftScale = 1.33f;
    /// <summary>
    /// The sockets stand at -184, 0 and 184. Each is 174 wide, so 10 units stay free between
    /// neighbours.
    /// </summary>
    private const float CounterPitch = 184;

    private readonly Label TitleText, ChooseTipsText, RewardTipsText, GoodsNumText, VideoButtonText, NOVideoButtonText, OKButtonText;
    private readonly Node ChoosePart, RewardPart, VideoPart, OKPart, DropPart, Prize, CloseButton;
    private readonly Image GoodsImage, MoveDropImage;
    private readonly Button[] GiftsTrans;
    /// <summary>
    /// For display only: Socket gives them an empty action and no input, and hides them. Until
    /// FlyToCounter shows the counter of the prop that was won, the strip has only its faint
    /// pictures.
    /// </summary>
    private readonly PropButton RefreshPart, MagicPart, BrushPart;
    private readonly GiftBox OpenedGift;
    private readonly LoginGoodsLight GoodsLight;

    public LoginPanel()
    {
        // Must come before the dialog, whose initializer puts the array on the blanket. A sprite's
        // index becomes the box number used by the click handler and by OpenedGift; index 2, for
        // instance, stands at (-104, -134) and sways with a period of 1.7 + 0.46 = 2.16.
        GiftsTrans = [.. GiftBox.Sprites.Select(GiftButton)];
        var dialog = new Dialog(540, 730, out TitleText, OnCloseButtonClick)
        {
            (ChoosePart = new Node().With(
                ChooseTipsText = Ui.Paragraph(y: 262, width: 460, height: 72),
                new Image(Art.Home.Picnic).At(0, -58).With(GiftsTrans).With(Effects.Sparkles(400, 420, perSecond: 4)))),
            (RewardPart = new Node().Hidden().With(
                new Image(Art.Home.Picnic.Crop(0, 0, 1, 0.72f)) { CornerRadius = 26, ClipsChildren = true }.Sized(464, 384).At(0, 104).With(
                    GoodsLight = new LoginGoodsLight().At(0, 66),
                    OpenedGift = new GiftBox().Scaled(GiftScale).At(0, -78),
                    Prize = new Node().At(0, 66).With(
                        Effects.Glow(280, Color.White),
                        GoodsImage = new Image().Fitted(PrizeSize),
                        GoodsNumText = Ui.Caption(TypeScale.Huge - 8, outline: Palette.Ink).At(0, -76),
                        Effects.Burst(190)),
                    Effects.Sparkles(400, 300)),
                RewardTipsText = Ui.Paragraph(y: -136, width: 460, height: 72, TypeScale.Body - 2),
                VideoPart = new Node().With(
                    Ui.Button(y: -228, OnVideoButtonClick, out VideoButtonText, 340, Palette.Orange, Art.Icons.Video),
                    Ui.Link(y: -306, OnNoVideoButtonClick, out NOVideoButtonText)),
                OKPart = Ui.Button(y: -256, OnOKButtonClick, out OKButtonText).Hidden())),
        };
        (BackImage, CloseButton) = (dialog, dialog.CloseButton!);
        // The strip and the flying picture belong to the panel itself, not to the dialog, because
        // ShowDropAnimation hides BackImage first and both must still be seen after that.
        this.With(
            DropPart = new Image(Art.Ui.Dialog).Sized(640, 194).At(0, Ui.BannerTop + 78).Hidden().With(
                Socket(DropKind.Refresh, out RefreshPart).At(-CounterPitch, 8),
                Socket(DropKind.Magic, out MagicPart).At(0, 8),
                Socket(DropKind.Brush, out BrushPart).At(CounterPitch, 8)),
            MoveDropImage = new Image().Fitted(PrizeSize).Hidden().With(Effects.Trail(size: 40)));
    }

    /// <summary>A prop's place on the strip: its faint picture, and its counter as the level's bar shows it.</summary>
    private static Image Socket(DropKind kind, out PropButton counter) => Ui.Well(174, 120).With(
        new Image(Goods.Picture(kind)).Fitted(76).Faded(0.3f),
        counter = new PropButton(kind, "", () => { }, "") { TakesInput = false, Y = 5 }.Scaled(0.88f).Hidden());

    /// <summary>The boxes stand two by two on the blanket, and each sways at a pace of its own.</summary>
    private Button GiftButton(Sprite gift, int index) => new Button(gift, () => OnGiftButtonClick(index), nameof(OnGiftButtonClick))
        .Scaled(GiftScale).At(index % 2 == 0 ? -104 : 104, index < 2 ? 62 : -134).Animated(Animator.Sway(3, 1.7f + (0.23f * index)));
}
