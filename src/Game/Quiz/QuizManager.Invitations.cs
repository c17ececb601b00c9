using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

// When a player is due an invitation to the quiz. No screen asks while the quiz is for developers only.
public sealed partial class QuizManager
{
    private const int QuizGuideLevel = 18;
    private const int QuizRateLevel = 8;

    private const int NotInvited = 0;
    private const int InvitationDue = 1;
    private const int AwaitingTrivia = 2;

    private static readonly IntPreference InvitationState = new("QuizEnable", NotInvited);

    public int GetQuizEnable() => InvitationState.Value;

    public void SetQuizEnable(int v) => InvitationState.Value = v;

    public void CheckQuizEnable()
    {
        switch (GetQuizEnable(), Data.GetCurrentLevel())
        {
            case (NotInvited, >= QuizGuideLevel):
                SetQuizEnable(InvitationDue);
                break;
            case (AwaitingTrivia, >= QuizIntelligenceLevel):
                SetIsTipsQuized(QuizType.Grammar);
                SetQuizEnable(InvitationDue);
                break;
        }
    }

    /// <summary>True until the invitation to that kind has been shown.</summary>
    public bool GetIsTipsQuiz(QuizType type) => !WasInvited(type).Value;

    public void SetIsTipsQuized(QuizType type) => WasInvited(type).Value = true;

    /// <summary>Whether the current level is one of the regular few that offer the quiz.</summary>
    public bool IsVisbleInGame() => Data.GetCurrentLevel() - QuizGuideLevel is > 0 and var since && since % QuizRateLevel == 0;

    private FlagPreference WasInvited(QuizType type) => new($"quiz{Resolve(type)}istips", options: KeyOptions.Mirrored);
}
