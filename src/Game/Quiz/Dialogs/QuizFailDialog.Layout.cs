/*
 * Lays out three broken hearts, a paragraph, the video button and a plain link for going on
 * without one. Show writes the texts, so the labels are the only parts kept in fields.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class QuizFailDialog
{
    private readonly Label TitleText, ContinueText, BtVideoText, BtNoVideoText;

    public QuizFailDialog() => BackImage = new Dialog(520, 600, out TitleText)
    {
        Ui.Well(440, 200).At(0, 132).With(
            Effects.Glow(230, Palette.Blossom).Faded(0.5f),
            new Image(Art.Quiz.HeartBroken).Fitted(110).At(-146, -10).Rotated(14),
            new Image(Art.Quiz.HeartBroken).Fitted(110).At(146, -10).Rotated(-14),
            new Image(Art.Quiz.HeartBroken).Fitted(176).Animated(Animator.Pulse(0.06f, 1.4f))),
        (ContinueText = Ui.Paragraph(y: -36)),
        Ui.Button(y: -152, OnClickBtWatch, out BtVideoText, width: 340, icon: Art.Icons.Video),
        Ui.Link(y: -232, OnClickBtNo, out BtNoVideoText),
    };
}
