/*
 * Builds the pause dialog once, in its constructor: a well with two pictures above a resume and a
 * give-up button. The labels are kept as fields because Show writes their texts at each opening.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class QuizPauseDialog
{
    private readonly Label TitleText, BtReturnText, BtResumeText;

    public QuizPauseDialog() => BackImage = new Dialog(520, 580, out TitleText)
    {
        Ui.Well(440, 240).At(0, 106).With(
            Effects.Glow(240),
            new Image(Art.Quiz.MouseIdle).Fitted(140, 182).At(-96, -27),
            new Image(Art.Quiz.DinosaurIdle).Fitted(210).At(92, -10)),
        Ui.Button(y: -86, OnClickBtResume, out BtResumeText, width: 360, icon: Art.Icons.Play),
        Ui.Button(y: -194, OnClickBtReturn, out BtReturnText, width: 360, icon: Art.Icons.Home),
    };
}
