using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>One answer of the dinosaur board: a sign, the candy that hangs from it and the scissors that cut its line.</summary>
internal sealed class CandyColumn : Node
{
    private const float CandyY = -86;
    private const float BladesOpen = 22;

    private readonly Image line, candy;
    private readonly Image[] blades = [Blade(side: 1), Blade(side: -1)];

    public CandyColumn(Action onClick, Node sign, Label answer, float swayPeriod)
    {
        Answer = answer;
        this.With(
            Hanger = new Node().At(0, 34).With(
                line = new Image(Art.Quiz.Twine).At(0, -34),
                candy = new Image(Art.Quiz.Candy).Sized(132, 73).At(0, CandyY).Animated(Animator.Sway(7, swayPeriod)),
                new Node { blades }.At(22, -26)),
            Button = new Button(default, onClick, "OnClickTrivia2Choose").Sized(190, 210).With(Rope(-58), Rope(58), sign.At(0, 62)),
            MarkPlace = new Node().At(0, -70));

        static Image Rope(float x) => new Image(Art.Quiz.Twine).Sized(10, 44).At(x, 114);
    }

    public Button Button { get; }

    public Label Answer { get; }

    /// <summary>The line with its candy, which grow and shrink together.</summary>
    public Node Hanger { get; }

    public Node MarkPlace { get; }

    /// <summary>Hangs a new candy up and puts the scissors away.</summary>
    public void Rehang()
    {
        line.Show();
        candy.Show();
        SetJDsPosition(blades);
    }

    public IEnumerable<Step> CutDown(float depth, float seconds)
    {
        foreach (var blade in blades)
            blade.Show();
        yield return All(blades.Select(blade => All(blade.MoveXTo(5, 0.2f), blade.RotateTo(0, 0.2f, Ease.InCubic))));
        line.Hide();
        yield return candy.MoveYTo(CandyY - depth, seconds, Ease.InQuad);
        candy.At(0, CandyY).Hide();
    }

    /// <summary>Opens the scissors beside the line, out of sight.</summary>
    private static void SetJDsPosition(Image[] jds)
    {
        foreach (var blade in jds)
            blade.At(40, 0).Rotated(-BladesOpen * blade.ScaleY).Hide();
    }

    private static Image Blade(int side) => new Image(Art.Quiz.ScissorBlade) { ScaleY = side }.Pivoted(0.5f, 0.58f);
}
