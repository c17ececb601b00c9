namespace LetterMeadow.Game.Level;

/// <summary>The hand that can show an idle player the first unfound word. The game does not bring it out at present.</summary>
public sealed class ClickController : Node, IUnique
{
    private readonly GameController game;
    private readonly PointingHand NoActionHand;

    public ClickController(GameController game) => (this.game, NoActionHand) = (game, Add(new PointingHand()));

    public static ClickController? instance => Runtime.Current.Find<ClickController>();

    public bool isShowHand => NoActionHand.IsShown;

    /// <summary>Traces the word twice.</summary>
    public void ShowNoActionHand()
    {
        if (!isShowHand && game.GetNoActionHandMoveWords() is { } letters)
            Run(TraceTwice(letters)).WithId("noaction");
    }

    private IEnumerable<Step> TraceTwice(List<GridLetter> letters)
    {
        yield return NoActionHand.Trace(letters);
        yield return NoActionHand.Trace(letters);
        NoActionHand.Hide();
    }
}
