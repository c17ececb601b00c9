using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The player's word total on the level-complete screen, where it counts up in a blaze of light.</summary>
public sealed class WordCounter : Node
{
    private const float SecondsPerWord = 0.05f;

    private readonly Node WordLight, confetti;
    private readonly WordWreath wreath;

    /// <summary>The total on show, which trails the store until it has counted up.</summary>
    private int startsunnum;

    public WordCounter() => this.Scaled(0).With(
        Effects.Rays(600, Color.White).Faded(0.4f),
        WordLight = new Node().Faded(0).With(Effects.Glow(620), Effects.Rays(760)),
        confetti = Effects.Confetti(80).Hidden(),
        Effects.Sparkles(420, 420, perSecond: 8),
        wreath = new WordWreath());

    public void StartAt(int total) => wreath.ShowTotal(startsunnum = total);

    public void Enter() => this.Pop(0.95f, 0.4f, 0.3f, rest: 0.85f);

    /// <summary>Counts up to the stored total, and swells the more the more words the level had.</summary>
    public void Celebrate(int words)
    {
        Run(BRILLIANCEValueAni(Data.GetBrillianceCount()));
        Run(Swell(MathF.Floor((words - 3) * 0.5f)));
        confetti.Show();
    }

    private IEnumerable<Step> BRILLIANCEValueAni(int total)
    {
        while (startsunnum < total)
        {
            PlaySound(AudioEffect.AddScore);
            wreath.ShowTotal(++startsunnum, total);
            yield return Wait(SecondsPerWord);
        }
    }

    private IEnumerable<Step> Swell(float strength)
    {
        float seconds = 0.6f + (0.4f * strength);
        yield return All(WordLight.FadeTo(1, seconds), this.ScaleTo(1.1f + (0.05f * strength), seconds));
        yield return Wait(0.3f);
        yield return All(WordLight.FadeTo(0, 0.3f), this.ScaleTo(1, 0.3f));
    }
}
