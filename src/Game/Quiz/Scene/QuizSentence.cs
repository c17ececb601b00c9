using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>The question card. It shows the verdict, flips to the next question and times the steps in between.</summary>
public sealed partial class QuizSentence : Node
{
    private Step? result;

    public void Init()
    {
        InitSentence();
        InitEffect();
    }

    /// <param name="bRight">The verdict.</param>
    /// <param name="isTime">The time has run out, so there is no answer to mark.</param>
    public void ShowResult(bool bRight, bool isTime)
    {
        // A quick player answers while the last result is still waiting to tidy up.
        result?.Kill();
        InitEffect();

        var verdict = bRight ? 1 : 0;
        CheckEffects[verdict].Show();
        ImgCheck.Sprite = ImgCheckSpr[verdict];
        ImgCheck.Alpha = 0;

        // The trivia boards carry a mark of their own.
        ImgCheck.IsShown = !isTime && QuizManager.instance.CurrentQuizType != QuizType.Intelligence;
        ImgCheck.FadeTo(1, 0.5f).Then(ImgCheck.Hide);
        result = Run(bRight ? MoveOn() : HeartBroken());
    }

    private void InitSentence()
    {
        ImgCheck.Hide();
        TextSentence.Text = QuizManager.instance.CurrentQuizItem.question;
    }

    private void InitEffect()
    {
        foreach (var effect in CheckEffects)
            effect.Hide();
    }

    private IEnumerable<Step> MoveOn()
    {
        yield return Wait(0.5f);
        Run(QuizSentenceFlip());
        yield return Wait(0.1f);
        QuizController.instance.NextLevel(isLazy: true);
        yield return Wait(0.9f);
        InitEffect();
    }

    private IEnumerable<Step> HeartBroken()
    {
        QuizController.instance.ConsumePower();
        card.Wobble(2, 0.05f, 0.1f);
        yield return Wait(1);
        QuizController.instance.AfterConsumePower();
        yield return Wait(0.2f);
        Run(QuizSentenceFlip());
        yield return Wait(0.8f);
        InitEffect();
    }

    private IEnumerable<Step> QuizSentenceFlip()
    {
        QuizSentenceAnimText.Text = TextSentence.Text;
        InitSentence();
        (SentenceAni.ScaleY, card.ScaleY) = (1, 0);
        SentenceAni.Show();
        yield return SentenceAni.ScaleYTo(0, 0.16f, Ease.InSine);
        SentenceAni.Hide();
        yield return card.ScaleYTo(1, 0.3f, Ease.OutBack);
    }
}
