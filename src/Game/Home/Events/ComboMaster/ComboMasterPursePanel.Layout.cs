using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class ComboMasterPursePanel
{
    private const int Columns = 3;
    private const float Pitch = 184;

    private readonly Node CompletedPart, TitlePart, GiftEffect, PursePart, LeftPickPart, PurseGrid;
    private readonly GiftBox GiftPart;
    private readonly Button PickButton, CollectButton;
    private readonly Label CompletedTitle, PickButtonText, LeftPickText, CollectButtonText;
    private Purse[] PurseImages = [];

    public ComboMasterPursePanel() => PanelImage.With(
        CompletedPart = new Node().With(
            GiftEffect = new Node().At(0, 20).With(Effects.Rays(640), Effects.Glow(480), Effects.Sparkles(420, 380, perSecond: 10)),
            GiftPart = new GiftBox().Scaled(2.3f).At(0, 30),
            TitlePart = new TitlePlate(590, out CompletedTitle).At(0, 310),
            PickButton = Ui.Button(y: -270, OnCompletedPickButtonClick, out PickButtonText, width: 380)),
        PursePart = new Node().With(
            LeftPickPart = new TitlePlate(440, out LeftPickText).At(0, 370),
            PurseGrid = new Node().At(0, 24),
            CollectButton = Ui.Button(y: -340, OnCollectButtonClick, out CollectButtonText)));

    private static Vector2 PlaceOf(int index) => new Vector2((index % Columns) - 1, 1 - (index / Columns)) * Pitch;

    /// <summary>Nine closed purses, still heaped in the middle at no size.</summary>
    private void LayPurses()
    {
        PurseImages = [.. Enumerable.Range(0, Columns * Columns).Select(NewPurse)];
        PurseGrid.DestroyChildren();
        PurseGrid.With(PurseImages);

        Purse NewPurse(int index) => new Purse(() => OnPurseButtonClick(index), nameof(OnPurseButtonClick) + index).Scaled(0);
    }
}
