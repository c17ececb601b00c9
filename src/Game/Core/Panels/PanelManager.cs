namespace LetterMeadow.Game.Core;

/// <summary>A dialog over a dim layer. While it is shown it takes all input from what lies beneath it.</summary>
public abstract class PanelManager : Node, IUnique
{
    private Step? popIn;

    protected PanelManager()
    {
        IsModal = true;
        IsShown = false;
        PanelImage = Add(new Node { (Dim = new Veil(Palette.Dim)) });
    }

    /// <summary>The dim layer together with the dialog on it.</summary>
    public Node PanelImage { get; }

    /// <summary>The body that pops in. Setting it puts it on the dim layer.</summary>
    public Node BackImage { get; protected init => field = PanelImage.Add(value); } = [];

    protected Veil Dim { get; }

    /// <summary>Shows the panel and pops its body in. The step completes, and the action runs, when the body has settled.</summary>
    /// <param name="ShowEvent">What follows the pop-in.</param>
    /// <param name="backImage">Another body than <see cref="BackImage"/>.</param>
    /// <param name="waitTime">Seconds before anything moves.</param>
    public Step ShowPanelEvent(Action? ShowEvent = null, Node? backImage = null, float waitTime = 0)
    {
        popIn?.Kill();
        PanelImage.Alpha = 0.2f;
        Show();
        return popIn = Run(PopIn(backImage ?? BackImage, waitTime)).Then(ShowEvent);
    }

    /// <summary>The usual way out: the closing sound, the board back to the player, the panel hidden, then the opener's action.</summary>
    protected void Close(Action? closeEvent = null)
    {
        PlaySound(AudioEffect.DialogOut);
        CloseSilently(closeEvent);
    }

    protected void CloseSilently(Action? closeEvent = null)
    {
        SceneBase.Instance?.ReturnBoard();
        Hide();
        closeEvent?.Invoke();
    }

    /// <summary>The silent way out for a panel that may have paid something: the scene shows the new counts and takes over.</summary>
    protected void CloseWithGoods(Action? closeEvent = null)
    {
        Hide();
        SceneBase.Instance?.RefreshGoods();
        SceneBase.Instance?.ReturnBoard();
        closeEvent?.Invoke();
    }

    private IEnumerable<Step> PopIn(Node body, float waitTime)
    {
        body.Hide();
        if (waitTime > 0)
            yield return Wait(waitTime);
        PanelImage.FadeTo(1, 0.2f);
        yield return body.ShowAnimation();
    }
}
