/*
 * Builds the dialog with the name field, the grid of head pictures and the confirm button. Each
 * picture becomes a button that passes on its own index, so the order of
 * Themes.WordRaceHeadSprites is also the meaning of the index that gets stored.
 * InitPlayerInfoPanelInfo fills in the texts and the current choice.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class RacePlayerInfoPanel
{
    private readonly Label TitleText, NameTitle, HeadTitle, ConfirmText;
    private readonly TextField CustomName;
    private readonly Node[] HeadImages;
    private readonly Node ChooseHead;

    public RacePlayerInfoPanel()
    {
        HeadImages = [.. Themes.WordRaceHeadSprites.Select(Head)];
        // One marker serves all pictures: it starts on the first and Choose moves it. There must
        // be at least one sprite, or this index throws.
        ChooseHead = HeadImages[0].Add(Ui.Plate(112, 112, Palette.Leaf).With(Ui.Plate(100, 100, Color.White)));
        BackImage = new Dialog(550, 680, out TitleText, OnCloseButtonClick)
        {
            (NameTitle = Ui.Text(width: 470).At(0, 250)),
            (CustomName = Ui.Field(478).At(0, 190).Set(field => field.MaxLength = LongestName)),
            (HeadTitle = Ui.Text(width: 470).At(0, 116)),
            Ui.Well(478, 254).At(0, -40).With(new GridLayout(4, new(112), new(1, 4)).With(HeadImages)),
            Ui.Button(y: -248, OnConfirmButtonClick, out ConfirmText),
        };
    }

    private Button Head(Sprite picture, int index) =>
        new Button(default, () => OnChooseHeadButtonClick(index), nameof(OnChooseHeadButtonClick) + index).Sized(112)
            .With(new Image(picture).Fitted(88));
}
