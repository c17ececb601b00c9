/*
 * Builds the node tree of the level-complete screen and keeps the nodes that the rest of the class
 * moves. The tree is one nested expression that assigns the fields on the way, so captions can be
 * set only after it. Much of it starts hidden and is shown step by step by the animations.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GameFinishPart
{
    private readonly Node FinishPart, EventSteps, ShowNextEffect, UseNextEffect, VideoCoinImage;
    private readonly Image GameName;
    private readonly Label NextText;
    private readonly WordCounter WordObject;
    private readonly WordFlight EffectPart;
    private readonly WordRaceStep WordRace;
    private readonly CoinPigStep CoinPig;
    private readonly FlowerStep Flower;
    private readonly ComboMasterStep ComboMaster;
    private readonly ChapterGiftBar GiftPart;
    private readonly ChapterChest GiftPanel;
    private readonly TextButton NextButton, DefaultVideoButton;

    public GameFinishPart(GameController game)
    {
        this.game = game;
        // The word flight and the chest stand beside FinishPart, not within it: the words begin to
        // gather while FinishPart is still hidden, and would be hidden with it.
        this.Ordered(DrawOrder.Mark).Hidden().With(
            FinishPart = new Node().Hidden().With(
                WordObject = new WordCounter().At(0, 96),
                new Node().At(0, 384).Scaled(0.84f).With(GameName = new Image()),
                EventSteps = new Node().With(
                    WordRace = new WordRaceStep().At(-246, 188),
                    CoinPig = new CoinPigStep().At(246, -6),
                    Flower = new FlowerStep().At(246, 188),
                    ComboMaster = new ComboMasterStep().At(-246, -6)),
                GiftPart = new ChapterGiftBar().At(0, -170),
                new Node().At(0, -310).With(
                    ShowNextEffect = Effects.Sparkles(480, 170, perSecond: 14).Hidden(),
                    NextButton = new FramedButton(OnNextButtonClick, new(380, 108), Art.Icons.Play).Hidden(),
                    UseNextEffect = Effects.Burst(190, stars: 24).Hidden()),
                DefaultVideoButton = new FramedButton(OnDefaultVideoButtonClick, new(230, 72), Art.Icons.Video).At(0, -424).Hidden()
                    .With(VideoCoinImage = new Image(Art.Goods.CoinsSmall).Fitted(76).At(108, 8))),
            EffectPart = new WordFlight().At(0, -190),
            GiftPanel = new ChapterChest());
        // This is the button's own caption, so setting NextText later changes what the button
        // says.
        NextText = NextButton.Caption;
        // Takes the amount from the constant that PayVideo pays out, so the promise and the
        // payment agree.
        DefaultVideoButton.Caption.Text = $"+{VideoCoins}";
    }
}
