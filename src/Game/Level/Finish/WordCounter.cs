using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The words that the player has found in all levels, in a wreath.</summary>
public sealed class WordCounter : Node
{
    private const float SecondsPerWord = 0.05f;

    private readonly Node WordLight, confetti;
    private readonly Label WordText;

    /// <summary>The total on show, which trails the store until it has counted up.</summary>
    private int startsunnum;

    public WordCounter() => this.Scaled(0).With(
        Effects.Rays(600, Color.White).Faded(0.4f),
        WordLight = new Node().Faded(0).With(Effects.Glow(620), Effects.Rays(760)),
        confetti = Effects.Confetti(80).Hidden(),
        Effects.Sparkles(420, 420, perSecond: 8),
        new Image(Art.Finish.Wreath),
        WordText = Ui.Text(TypeScale.Small, 140).At(0, 2).Scaled(1.15f).Set(text => text.Plump = 0.014f));

    public void StartAt(int total) => ShowTotal(total, total);

    public void Enter() => this.Pop(0.95f, 0.4f, 0.3f, rest: 0.85f);

    /// <summary>Counts up to the stored total, and swells the more the more words the level had.</summary>
    public void Celebrate(int words)
    {
        Run(BRILLIANCEValueAni(Data.GetBrillianceCount()));
        Run(Swell(MathF.Floor((words - 3) * 0.5f)));
        confetti.Show();
    }

    private void ShowTotal(int shown, int final)
    {
        startsunnum = shown;
        WordText.Text = $"{(final < 1000 ? "<size=60>" : "<size=55>")}{shown}</size>\n{Texts.Game_BRILLIANCE}";
    }

    private IEnumerable<Step> BRILLIANCEValueAni(int total)
    {
        while (startsunnum < total)
        {
            PlaySound(AudioEffect.AddScore);
            ShowTotal(startsunnum + 1, total);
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
