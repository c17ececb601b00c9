namespace LetterMeadow.Game.Core;

/// <summary>
/// The controller of the home, level or quiz scene. Panels and the top bar appear in more than one of them, so they reach the
/// scene beneath through the virtual operations here, which do nothing where there is no board.
/// </summary>
public abstract class SceneBase : Stage
{
    private const float TipSeconds = 2;

    private readonly Toast TipsObject;
    private Action? TipsEvent;
    private Step? tipTimer;

    protected SceneBase() => TipsObject = Add(new Toast());

    /// <summary>The controller of the scene on show; none during start-up.</summary>
    public static SceneBase? Instance => Runtime.Current.Scene as SceneBase;

    /// <summary>Whether the top bar's buttons act at the moment.</summary>
    public virtual bool AcceptsTopBarClicks => true;

    /// <summary>False while a letter board exists and is not the player's to use.</summary>
    public virtual bool IsBoardFree => true;

    /// <summary>Whether the level-complete screen is on show.</summary>
    public virtual bool IsSettling => false;

    /// <summary>The text of the toast on show.</summary>
    public string? Tip => TipsObject.IsShown ? TipsObject.TipsText.Text : null;

    /// <summary>Closes the board's input gate, for a panel that opens.</summary>
    public virtual void TakeBoard()
    {
    }

    /// <summary>Opens the board's input gate again, for a panel that closes.</summary>
    public virtual void ReturnBoard()
    {
    }

    /// <summary>Stops a bonus level's countdown for a panel.</summary>
    public virtual void PauseCountdown()
    {
    }

    public virtual void ResumeCountdown()
    {
    }

    /// <summary>Redraws whatever shows the player's coins and props.</summary>
    public virtual void RefreshGoods() => HeadManager.instance?.InitHeadInfo();

    /// <summary>Redraws the scene after a change of theme.</summary>
    public virtual void RefreshTheme()
    {
        foreach (var themed in Descendants().OfType<IThemed>())
            themed.ApplyTheme();
    }

    /// <summary>Shows the toast for two seconds, then runs the action. A tip that replaces another finishes that one first.</summary>
    public void ShowTips(string tips, Action? OverEvent = null)
    {
        if (TipsObject.IsShown)
            HideTips();
        TipsEvent = OverEvent;
        TipsObject.Open(tips);
        tipTimer = After(TipSeconds, HideTips);
    }

    public void HideTips()
    {
        tipTimer?.Kill();
        TipsObject.Hide();
        var overEvent = TipsEvent;
        TipsEvent = null;
        overEvent?.Invoke();
    }

    /// <summary>True when the internet is reachable. Otherwise the no-network panel opens, and runs the action on closing.</summary>
    public bool CheckNetworkState(Action? overevent = null)
    {
        if (Sdk.NetworkAvailable())
            return true;
        PlaySound(AudioEffect.DialogIn);
        Panels.Bring<NetworkPanel>().InitNetworkPanel(overevent);
        return false;
    }
}
