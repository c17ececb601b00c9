/*
 * Deal spreads the answers over the places in random order and remembers in triviaIndex where the
 * right one went; the boards compare a clicked index with it. The labels come from BtTextArray, so
 * that list must keep the order of the places. One mark serves all of them: ShowMark moves it to
 * the chosen place, and Deal hides it.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>What the mouse and dinosaur boards share: three answers in fixed places, and a mark over the chosen one.</summary>
public abstract class TriviaBoard : ChooseContainer
{
    protected const int Places = 3;

    private static readonly Sprite[] CheckSprites = [Art.Quiz.MarkRight, Art.Quiz.MarkWrong];

    /// <summary>The place of the right answer.</summary>
    protected int triviaIndex { get; private set; }

    protected Image CheckImage { get; } = new Image(CheckSprites[0]).Ordered(1).Hidden();

    /// <summary>A wooden sign with an answer on it.</summary>
    protected static Image Sign(float width, out Label answer) =>
        new Image(Art.Quiz.Sign) { Width = width }.With(answer = Ui.Text(TypeScale.Body + 2, width - 34).At(0, 3));

    protected override void Deal(IReadOnlyList<string> answers)
    {
        CheckImage.Hide();
        var numbers = Host.Random.PickSome(Enumerable.Range(0, Places), Places);
        // Each place gets the answer whose number was drawn for it. Numbers 2, 0, 1 put answers[0]
        // at place 1, so triviaIndex becomes 1. Missing answers show as a dash, but there must be
        // at least one.
        foreach (var (label, number) in BtTextArray.Zip(numbers))
            label.Text = number < answers.Count ? answers[number] : "-";
        triviaIndex = numbers.IndexOf(0);
        Log.Debug($"---IntelligenceIndex---{triviaIndex}----{answers[0]}");
    }

    protected override void TakeChoice()
    {
        AudioManager.instance.PlaySoundEffect(AudioClips.ButtonClip);
        base.TakeChoice();
    }

    protected void ShowMark(Node place, bool isRight)
    {
        CheckImage.Sprite = CheckSprites[isRight ? 0 : 1];
        place.Add(CheckImage).PopIn(1.15f, 0.1f, 0.08f);
    }

    protected void HideLabels()
    {
        foreach (var label in BtTextArray)
            label.Alpha = 0;
    }

    protected void FadeLabels(float alpha, float seconds)
    {
        foreach (var label in BtTextArray)
            label.FadeTo(alpha, seconds);
    }
}
