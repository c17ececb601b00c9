using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A copy of a tile that flies into the jar of extra words.</summary>
public sealed class ExtraLetter(GameController game) : Node
{
    private const float Stagger = 0.1f;

    /// <summary>Sets off from the word's tile number <paramref name="index"/>, and returns the seconds to wait for it.</summary>
    public float InitExtraLetterInfo(GridLetter letter, int index)
    {
        letter.SetLetterNormal();
        WorldPosition = letter.WorldPosition;
        Add(new Image(GridLetter.LetterSprite).Sized(letter.currentSize).Tinted(game.CurrentColor));
        Add(GridLetter.Glyph(letter.currentSize)).Text = letter.Letter;
        float delay = index * Stagger;
        Run(Shrink(delay));
        Run(Fly(delay));
        return delay + 0.56f;
    }

    private IEnumerable<Step> Shrink(float delay)
    {
        yield return this.ScaleTo(0.6f, delay + 0.2f).Delayed(delay);
        yield return this.ScaleTo(0.4f, 0.15f);
        yield return this.ScaleTo(0, 0.15f);
    }

    private IEnumerable<Step> Fly(float delay)
    {
        var jar = game.BottomPart.ExtraImage;
        yield return this.MoveToWorld(jar.WorldPosition, delay + 0.5f).Delayed(delay);
        var ExtraEffect = jar.Add(Effects.Burst(50, stars: 5));
        yield return Wait(3);
        ExtraEffect.Destroy();
        Destroy();
    }
}
