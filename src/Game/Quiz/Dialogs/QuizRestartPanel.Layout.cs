/*
 * Builds the cooldown panel: a clock beside the countdown, a tip and a video button.
 * InitQuizRestartInfo fills the labels and starts RestartTime, while the close handler given to
 * Dialog calls TimeOver on it before hiding.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class QuizRestartPanel
{
    private readonly Label TitleText, TipsText, VideoText;
    private readonly TimeController RestartTime;

    public QuizRestartPanel() => BackImage = new Dialog(520, 540, out TitleText, OnCloseButtonClick)
    {
        Ui.Well(440, 200).At(0, 102).With(
            Effects.Glow(200).At(-116, 0),
            new Skeleton(Art.Rigs.Clock, "tick").At(-116, 0).Scaled(1.2f),
            RestartTime = new TimeController(Ui.Text(TypeScale.Huge + 8, 210)).At(86, 0)),
        (TipsText = Ui.Paragraph(y: -66)),
        Ui.Button(y: -184, OnVideoButtonClick, out VideoText, width: 340, icon: Art.Icons.Video),
    };
}
