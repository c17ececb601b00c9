using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>
/// The tutorial: one step at a time over the dimmed scene. A tracing step ends only when its word is found; any other ends with its
/// button or a click on the dim layer. It keeps the controller's <see cref="GameController.isGuide"/> and lowers what it has raised.
/// </summary>
public sealed partial class GuideController : Node
{
    private const string WordColor = "<color=#E46E2E>";

    private readonly GameController game;
    private Action? CloseAction;
    private string? handId;

    /// <summary>The raised button of a prop step, and the order to which it returns.</summary>
    private (Node Node, int? Order)? spotlit;

    /// <summary>The tiles that the hand traces; empty outside a tracing step.</summary>
    public IReadOnlyList<GridLetter> MoveLetters { get; private set; } = [];

    public void ShowL1W1Part(string word)
    {
        Log.Debug("----------------L1W1Guide-2");
        ShowTracingStep("l1w1", word, Texts.Guide_L1W1Tips + Coloured(word));
    }

    public void ShowL1W2Part(string word) => ShowTracingStep("l1w2", word, Texts.Guide_L1W2Tips + Coloured(word));

    public void ShowL1W3Part(Action? close = null) =>
        ShowStep(TitledCard(Texts.Guide_L1W3Title, Texts.Guide_L1W3Tips, Texts.Guide_L1W3Button), close);

    public void ShowL2Part(string title, Action? close = null) => ShowStep(TitleLesson(title), close);

    public void ShowL4W1Part(string word) => ShowTracingStep("l4w1", word, Texts.Guide_L4W1Tips + Coloured(word));

    /// <summary>Introduces a prop at its raised button.</summary>
    public void ShowPropPart(PropButton prop, Action? close = null)
    {
        string tips = prop.Kind switch
        {
            DropKind.Refresh => Texts.Guide_RefreshTips,
            DropKind.Magic => Texts.Guide_MagicTips,
            _ => Texts.Guide_BurshTips,
        };
        ShowStep(ButtonLesson(prop, Goods.Picture(prop.Kind), tips, Texts.Guide_DropTry), close, prop);
    }

    public void ShowExtraPart(Action? close = null)
    {
        var meter = game.BottomPart.ExtraButton;
        ShowStep(ButtonLesson(meter, Art.Goods.Jar, Texts.Guide_ExtraTips), close, meter);
    }

    public void ShowD1W1Part(string word, Node card)
    {
        Log.Debug("----------------D1W1Guide");
        string tips = $"{Texts.DailyGame_GuideL1W1_1}\n{WordColor}<size=45> {word.ToUpperInvariant()}</size></color> \n";
        ShowTracingStep("d1w1", word, tips + Texts.DailyGame_GuideL1W1_2, card);
    }

    /// <param name="card">The sentence card, which is raised for the length of the step.</param>
    /// <param name="close">What follows the step.</param>
    public void ShowD1W2Part(Node card, Action? close = null) => ShowStep(DailyCard(Texts.DailyGame_GuideL1W2, y: 90), close, card);

    public void ShowD1W3Part(IEnumerable<GridLetter> butterflies, Action? close = null) =>
        ShowButterflyStep(Texts.DailyGame_GuideL1W3, butterflies, close);

    public void ShowNoLinkPart(IEnumerable<GridLetter> butterflies, Action? close = null) =>
        ShowButterflyStep(Texts.DailyGame_GuideNoLink, butterflies, close);

    public void ShowD1FinishPart(Node photo, Action? close = null) =>
        ShowStep(DailyCard(Texts.DailyGame_GuideFinish, y: -346), close, photo);

    /// <summary>Restarts or hides the hand of a tracing step.</summary>
    public void SetHandIsShow(bool isShow)
    {
        if (handId is null)
            return;
        Runtime.KillTweens(handId);
        hand.Hide();
        if (isShow)
            Run(MoveHand()).WithId(handId);
    }

    /// <summary>A tracing step leaves the screen, but holds the board until <see cref="EndTracingStep"/> or the next step.</summary>
    public void OnWordFound()
    {
        if (handId is null)
            OnBGReturnButtonClick();
        SetHandIsShow(false);
        Hide();
    }

    /// <summary>Ends a tracing step whose word is found, and tells whether there was one.</summary>
    public bool EndTracingStep()
    {
        if (handId is null || IsShown)
            return false;
        HideAllPart();
        return true;
    }

    /// <summary>Ends whatever step is up, without its close action.</summary>
    public void HideAllPart()
    {
        SetHandIsShow(false);
        foreach (var tile in game.WordGridPart.GridLetters.Where(tile => tile.isGuide))
            tile.SetCanvsSortOrder(false);
        if (spotlit is var (node, order))
            node.SortingOrder = order;
        (handId, spotlit, CloseAction, MoveLetters) = (null, null, null, []);
        game.isGuide = false;
        stepParent.DestroyChildren();
        Hide();
    }

    private static string Coloured(string word) => $"{WordColor}{word.ToUpperInvariant()}</color>";

    private void ShowStep(Node view, Action? close, Node? raised = null)
    {
        HideAllPart();
        game.Linking.DropChain();
        (game.isGuide, CloseAction, background.IsEnabled) = (true, close, true);
        if (raised is not null)
        {
            spotlit = (raised, raised.SortingOrder);
            raised.SortingOrder = DrawOrder.Spotlit;
        }

        Show();
        stepParent.Add(view).Faded(0.01f).FadeTo(1, 0.2f);
    }

    private void ShowTracingStep(string id, string word, string tips, Node? raised = null)
    {
        ShowStep(TracingCard(tips), close: null, raised);
        (handId, MoveLetters, background.IsEnabled) = (id, game.WordGridPart.TilesOf(word), false);
        Raise(MoveLetters);
        SetHandIsShow(true);
    }

    private void ShowButterflyStep(string tips, IEnumerable<GridLetter> butterflies, Action? close)
    {
        ShowStep(DailyCard(tips, y: 350), close);
        Raise(butterflies);
    }

    private static void Raise(IEnumerable<GridLetter> tiles)
    {
        foreach (var tile in tiles)
            tile.SetCanvsSortOrder(true);
    }

    private IEnumerable<Step> MoveHand()
    {
        while (true)
        {
            yield return hand.Trace(MoveLetters);
            yield return Wait(0.1f);
        }
    }

    private void OnGuideButtonClick() => OnBGReturnButtonClick();

    private void OnBGReturnButtonClick()
    {
        var close = CloseAction;
        HideAllPart();
        close?.Invoke();
    }
}
