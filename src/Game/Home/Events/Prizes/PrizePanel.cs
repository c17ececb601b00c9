using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A panel without a frame that presents a prize. The prize is stored before it is shown.</summary>
public abstract class PrizePanel : PanelManager
{
    private readonly CoinCounter coinCounter;

    protected PrizePanel()
    {
        Dim.Add(new PrizeStage());
        coinCounter = PanelImage.Add(new CoinCounter());
    }

    // The counter starts from what the top bar shows, which does not include the prize yet.
    protected override void OnShown() => coinCounter.CoinText.Text = $"{Runtime.Get<HeadManager>().ShownCoins}";

    /// <summary>Flies coins to the top bar and leaves when they land; without coins it closes at once.</summary>
    protected void Collect(Node? coins, Action? closeEvent)
    {
        if (coins is null)
            Close(closeEvent);
        else
            FlyCoins(coins.WorldPosition).Then(() => Leave(closeEvent));
    }

    protected static Step FlyCoins(Vector2 from)
    {
        var topBar = Runtime.Current.Get<HeadManager>();
        return topBar.ShowCoinFlyEffect(from, topBar.InitHeadInfo);
    }

    /// <summary>Closes without a sound.</summary>
    protected void Leave(Action? closeEvent)
    {
        Hide();
        closeEvent?.Invoke();
    }
}
