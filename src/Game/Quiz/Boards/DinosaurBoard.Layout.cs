using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class DinosaurBoard
{
    private const float ColumnPitch = 198;

    private readonly CandyColumn[] columns;
    private readonly Image DinosaurImage;
    private readonly Node crumbs;

    public DinosaurBoard()
    {
        columns = [.. Enumerable.Range(0, Places).Select(index => new CandyColumn(
            () => OnClickTrivia2Choose(index), Sign(188, out var answer), answer, swayPeriod: 1.7f + (0.3f * index))
            .At((index - Middle) * ColumnPitch, 20))];

        // The pivot lies under the mouth, so that a candy falls into it whichever way the dinosaur faces.
        DinosaurImage = new Image(Art.Quiz.DinosaurIdle).Pivoted(0.3f, 0).At(0, -436).Animated(Animator.Sway(1.5f, 2.4f)).With(
            crumbs = Effects.Burst(90, 12, Palette.Blossom).At(-10, 176).Hidden());
        this.With(new Image(Art.Quiz.DinosaurGlade).At(0, -148), new Node { columns, DinosaurImage });
    }
}
