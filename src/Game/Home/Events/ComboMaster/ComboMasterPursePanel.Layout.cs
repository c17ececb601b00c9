/*
 * Builds the panel's two halves, which share one place: the announcement with the gift box and
 * pick button, and the stall with the purse grid and collect button. The purses are not made here
 * but by LayPurses, when the box is opened.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class ComboMasterPursePanel
{
    private const int Columns = 3;

    /// <summary>From one purse to the next. The rows are the shelves of the stall's picture.</summary>
    private static readonly Vector2 Pitch = new(170, 196);

    private readonly Node CompletedPart, TitlePart, GiftEffect, PursePart, LeftPickPart, PurseGrid;
    private readonly GiftBox GiftPart;
    private readonly Button PickButton, CollectButton;
    private readonly Label CompletedTitle, PickButtonText, LeftPickText, CollectButtonText;
    /// <summary>
    /// Empty until LayPurses runs; after that the index is also the purse's place in the grid.
    /// </summary>
    private Purse[] PurseImages = [];

    public ComboMasterPursePanel() => PanelImage.With(
        CompletedPart = new Node().With(
            GiftEffect = new Node().With(Effects.Rays(860), Effects.Glow(560), Effects.Sparkles(420, 380, perSecond: 10)),
            GiftPart = new GiftBox().Scaled(2.7f).At(0, 10),
            TitlePart = new TitlePlate(590, out CompletedTitle).At(0, 310),
            PickButton = Ui.Framed(y: -310, OnCompletedPickButtonClick, out PickButtonText, width: 420)),
        PursePart = new Node().With(
            new Image(Art.Events.Stall).At(0, -20),
            LeftPickPart = new TitlePlate(420, out LeftPickText).At(0, 392),
            PurseGrid = new Node().At(0, -4),
            CollectButton = Ui.Framed(y: -392, OnCollectButtonClick, out CollectButtonText)));

    /// <summary>
    /// Rows run from the top left, centred on the grid: index 0 gives (-170, 196), 4 gives (0, 0)
    /// and 8 gives (170, -196).
    /// </summary>
    private static Vector2 PlaceOf(int index) => new Vector2((index % Columns) - 1, 1 - (index / Columns)) * Pitch;

    /// <summary>Nine closed purses, still heaped in the middle at no size.</summary>
    private void LayPurses()
    {
        PurseImages = [.. Enumerable.Range(0, Columns * Columns).Select(NewPurse)];
        PurseGrid.DestroyChildren();
        PurseGrid.With(PurseImages);

        // Each purse captures its own index, so a click leads back to its entry in PurseImages.
        Purse NewPurse(int index) => new Purse(() => OnPurseButtonClick(index), nameof(OnPurseButtonClick) + index).Scaled(0);
    }
}
