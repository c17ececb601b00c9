namespace LetterMeadow.Game.Home;

// The limited events on the home screen: their buttons and their steps of the pop-up chain.
public sealed partial class HomeScene
{
    // WIRE(events): word race start or result first.
    public void ShowWordRacePanelEvent() => ShowDailyLoginPanelEvent();

    // WIRE(events): the coin pig first.
    public void ShowCoinPigPanelEvent() => ShowFlowerPanelEvent();

    // WIRE(events): the flower's start or status first.
    public void ShowFlowerPanelEvent() => ShowDailyGameGuideEvent();

    // WIRE(events): fill and Show() the buttons of the running events (hidden children of EventButtons); the caller grows them.
    private void InitEventButtons() => EventButtons.HideChildren();
}
