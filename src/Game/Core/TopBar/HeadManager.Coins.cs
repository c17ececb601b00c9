namespace LetterMeadow.Game.Core;

// The flights only show coins; whoever asks for one has stored them already.
public sealed partial class HeadManager
{
    /// <summary>The count on show, which trails the store while coins are on their way.</summary>
    public int ShownCoins
    {
        get;
        set
        {
            field = value;
            CoinText.Text = $"{value}";
        }
    }

    /// <summary>Ten coins fly from the canvas point to the coin icon. The last one completes the step and runs the action.</summary>
    public Step ShowCoinFlyEffect(Vector2 pos, Action? FlyEffect = null) =>
        CreateFlight(pos).InitFlyGoldShow(pos, CoinImage.WorldPosition, 0, FlyEffect);

    /// <summary>The same after a pop-in, with every coin taking <paramref name="time"/> longer.</summary>
    public Step ShowCoinFlyEffect(Vector2 pos, Action? FlyEffect, float time) => Run(PopAndFly(pos, time)).Then(FlyEffect);

    public Step ShowDailyStarCoinFlyEffect(Vector2 pos, int addnum, Action? FlyEffect = null) =>
        CreateFlight(pos).ShowDailyStarGold(pos, CoinImage.WorldPosition, () => ShownCoins += addnum).Then(FlyEffect);

    public Step ShowLetterCoinFlyEffect(Vector2 pos) => Run(PopAndFlyOne(pos));

    private static CoinFlyObject CreateFlight(Vector2 pos) => Panels.Create<CoinFlyObject>().Set(flight => flight.WorldPosition = pos);

    private IEnumerable<Step> PopAndFly(Vector2 pos, float time)
    {
        var flight = CreateFlight(pos);
        yield return flight.PopIn(1.1f, 0.6f, 0.15f);
        yield return flight.InitFlyGoldShow(pos, CoinImage.WorldPosition, time, null);
    }

    private IEnumerable<Step> PopAndFlyOne(Vector2 pos)
    {
        var flight = CreateFlight(pos);
        yield return flight.PopIn(1.1f, 0.2f, 0.1f);
        yield return flight.ShowLetterCoinFly(pos, CoinImage.WorldPosition, InitHeadInfo);
    }
}
