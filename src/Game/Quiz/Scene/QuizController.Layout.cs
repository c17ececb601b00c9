/*
 * Assembles the quiz scene around the kind that is current at construction. Board has no setter,
 * so playing another kind takes a new scene.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class QuizController : IUnique
{
    public QuizController()
    {
        var isMouse = Manager.GetTriviaIsMouse();
        // Spelling ends up with null here, which is why the scene's methods call Board with a null
        // check.
        Board = Manager.CurrentQuizType switch
        {
            QuizType.Grammar => Add(new GrammarBoard()),
            QuizType.Intelligence => Add<TriviaBoard>(isMouse ? new MouseBoard() : new DinosaurBoard()),
            _ => null,
        };
        // The head starts hidden because DropInHead shows it only after lifting it 200 above its
        // place.
        this.With(
            QuizSentenceObject = new QuizSentence().At(0, 296).Hidden(),
            QuizHeadObject = new QuizHead().At(0, HeadManager.RowY).Hidden());
        PanelParent.With(m_dialogPause = new(), m_dialogFail = new(), m_dialogAccount = new());
    }

    public QuizHead QuizHeadObject { get; }

    public QuizSentence QuizSentenceObject { get; }

    public QuizPauseDialog m_dialogPause { get; }

    public QuizFailDialog m_dialogFail { get; }

    public QuizAccountDialog m_dialogAccount { get; }
}
