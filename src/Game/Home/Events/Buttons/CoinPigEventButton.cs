using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The coin pig with the coins that it holds.</summary>
public sealed class CoinPigEventButton : EventButton
{
    private readonly Node FullObject;

    public CoinPigEventButton(Action onClick, string name = "OnCoinPigButtonClick") : base(onClick, name) => this.With(
        Plate(Palette.Teal),
        Pig = new Skeleton(Art.Rigs.CoinPig, "idle").Scaled(0.52f).At(2, PlateY + 4),
        Ui.Bar(112, 32).At(4, BarY).With(
            new Image(Art.Goods.Coin).Sized(40).At(-46, 0),
            CoinPigText = Ui.Caption(TypeScale.Tiny + 2, 72, outline: Palette.Ink).At(12, 0)),
        FullObject = Ui.Badge(out var mark).Set(_ => mark.Text = "!").At(48, 66).Animated(Animator.Pulse(0.15f, 1.2f)));

    public Skeleton Pig { get; }

    public Label CoinPigText { get; }

    /// <summary>Shows the button, with the pig's coins, exactly while the event is on.</summary>
    public void RefreshCoinPigState()
    {
        IsShown = Data.GetIsUnlockCoinPig(out var isFull, out _);
        CoinPigText.Text = $"{Data.GetCoinPigCoinCount()}";
        FullObject.IsShown = isFull;
        Pig.Play(isFull ? "idle-full" : "idle", loop: true);
    }

    /// <summary>Opens the pig's panel. When that closes, the button is refreshed and the action runs.</summary>
    public void OpenPanel(Action? closeEvent = null)
    {
        Panels.Open<CoinPigPanel>().ShowCoinPigPanel(CoinPigPanel.CurrentState, OnClosed, isInit: true, Hide);

        void OnClosed()
        {
            RefreshCoinPigState();
            closeEvent?.Invoke();
        }
    }
}
