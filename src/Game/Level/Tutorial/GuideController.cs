using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>
/// The tutorial: one step at a time over the dimmed scene. A tracing step ends only when its word is found; any other ends with its
/// button or a click on the dim layer. It keeps the controller's <see cref="GameController.isGuide"/> and lowers what it has raised.
/// </summary>
public sealed partial class GuideController : Node
{
    private readonly GameController game;
    private Action? CloseAction;
    private string? handId;

    /// <summary>The button, card or photo that the step has raised, and the order to which it returns.</summary>
    private (Node Node, int? Order)? spotlit;

    /// <summary>The tiles that the hand traces; empty outside a tracing step.</summary>
    public IReadOnlyList<GridLetter> MoveLetters { get; private set; } = [];

    private GameBottomPart Bar => game.BottomPart;

    public void ShowL1W1Part(string word)
    {
        Log.Debug("----------------L1W1Guide-2");
        ShowTracingStep("l1w1", word, L1W1Part(word));
    }

    public void ShowL1W2Part(string word) => ShowTracingStep("l1w2", word, L1W2Part(word));

    public void ShowL1W3Part(Action? close = null) => ShowStep(L1W3Part(), close);

    public void ShowL2Part(string title, Action? close = null) => ShowStep(L2Part(title), close);

    public void ShowL4W1Part(string word) => ShowTracingStep("l4w1", word, L4W1Part(word));

    public void ShowL5RefreshPart(Action? close = null) => ShowStep(L5RefreshPart(), close, Bar.RefreshButton);

    public void ShowL7MagicPart(Action? close = null) => ShowStep(L7MagicPart(), close, Bar.MagicButton);

    public void ShowL10BurshPart(Action? close = null) => ShowStep(L10BurshPart(), close, Bar.BurshButton);

    public void ShowExtraPart(Action? close = null) => ShowStep(ExtraPart(), close, Bar.ExtraButton);

    public void ShowD1W1Part(string word, Node card)
    {
        Log.Debug("----------------D1W1Guide");
        ShowTracingStep("d1w1", word, D1W1Part(word), raised: card);
    }

    /// <summary>It raises the whole strip of cards, so that the swipe it speaks of can be tried at once.</summary>
    public void ShowD1W2Part(Node cards, Action? close = null) => ShowStep(D1W2Part(), close, cards);

    public void ShowD1W3Part(IEnumerable<GridLetter> butterflies, Action? close = null) =>
        ShowStep(D1W3Part(), close, tiles: butterflies);

    public void ShowNoLinkPart(IEnumerable<GridLetter> butterflies, Action? close = null) =>
        ShowStep(NoLinkPart(), close, tiles: butterflies);

    public void ShowD1FinishPart(Node photo, Action? close = null) => ShowStep(D1FinishPart(), close, photo);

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

    /// <summary>Ends a tracing step whose word is found.</summary>
    public void EndTracingStep()
    {
        if (handId is not null && !IsShown)
            HideAllPart();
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

    private void ShowStep(Node view, Action? close, Node? raised = null, IEnumerable<GridLetter>? tiles = null)
    {
        HideAllPart();
        game.Linking.DropChain();
        (game.isGuide, CloseAction, background.IsEnabled) = (true, close, true);
        foreach (var tile in tiles ?? [])
            tile.SetCanvsSortOrder(true);
        if (raised is not null)
        {
            spotlit = (raised, raised.SortingOrder);
            raised.SortingOrder = DrawOrder.Spotlit;
        }

        Show();
        stepParent.Add(view).Faded(0.01f).FadeTo(1, 0.2f);
    }

    private void ShowTracingStep(string id, string word, Node view, Node? raised = null)
    {
        var tiles = game.WordGridPart.TilesOf(word);
        ShowStep(view, close: null, raised, tiles);
        (handId, MoveLetters, background.IsEnabled) = (id, tiles, false);
        SetHandIsShow(true);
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
