/*
 * Builds the word race announcement in the constructor: a podium scene, a clock, a paragraph and
 * one button. The labels and the clock are kept in fields, which InitWordRaceUnlockPanelInfo fills
 * before it shows the panel.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class WordRaceUnlockPanel
{
    private readonly Label TitleText, TipsText, ButtonText;
    private readonly Node WordRaceTimePart;
    private readonly TimeController WordRaceTime;

    public WordRaceUnlockPanel() => BackImage = new Dialog(540, 720, out TitleText)
    {
        new Image(Art.Events.Podium) { CornerRadius = 26 }.At(0, 136).With(
            Effects.Glow(240, Color.White).At(0, 44),
            new Image(Art.Rewards.Cup).Fitted(136).At(0, 38),
            Racer(Art.Heads.Fox, -124, -14, 1.3f),
            Racer(Art.Heads.Rabbit, 124, -28, 1.6f),
            Effects.Sparkles(200, 150).At(0, 50)),
        (WordRaceTimePart = new EventClock(out WordRaceTime).At(6, -22)),
        (TipsText = Ui.Paragraph(y: -130, 460, 136)),
        Ui.Button(y: -266, OnCloseButtonClick, out ButtonText, width: 320),
    };

    /// <summary>
    /// The two racers get different periods, 1.3 and 1.6, so that their heads do not sway in step.
    /// </summary>
    private static Image Racer(Sprite head, float x, float y, float period) => new Image(head).At(x, y).Animated(Animator.Sway(6, period));
}
