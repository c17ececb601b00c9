/*
 * Builds the theme chooser: a dialog with three shelves of tiles, each with an arrow on either
 * side, and one floating tip that the tiles share. The constructor creates a tile for each known
 * item, and Shelf then picks out those of its own list. The texts stay empty until
 * InitSkinPanelInfo sets them.
 */
using System.Runtime.CompilerServices;
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

public sealed partial class SkinPanel
{
    /// <summary>The marks on a locked tile and on the chosen one.</summary>
    public static readonly Sprite LockSprites = Art.Rewards.Lock, CheckedSprites = Art.Home.Checked;

    private const float ListWidth = 460;
    private const float ListHeight = 204;

    private readonly Label TitleText, GroupText, CustomText, ThemeTipsText;
    private readonly Node ThemeTipsObj;
    private readonly SkinManager[] SkinGoodsObjs;
    /// <summary>
    /// Indexed by ThemeList, BackgroundList and EffectList. Shelf fills each entry while the dialog
    /// is being built.
    /// </summary>
    private readonly ScrollView[] SkinContents = new ScrollView[3];

    public SkinPanel()
    {
        // The tiles must exist before the dialog, since Shelf filters this array.
        SkinGoodsObjs = [.. Themes.SkinDataAsset.SkinInfos.Select(item => new SkinManager(this, item))];
        BackImage = new Dialog(596, 860, out TitleText, OnCloseButtonClick)
        {
            Heading(y: 338, out GroupText),
            Shelf(ThemeList, y: 206, Arrow(OnGroupLeftButtonClick), Arrow(OnGroupRightButtonClick)),
            Heading(y: 64, out CustomText),
            Shelf(BackgroundList, y: -68, Arrow(OnCustom1LeftButtonClick), Arrow(OnCustom1RightButtonClick)),
            Shelf(EffectList, y: -286, Arrow(OnCustom2LeftButtonClick), Arrow(OnCustom2RightButtonClick)),
        };
        ThemeTipsObj = Add(Ui.Plate(440, 72, Palette.Night).With(ThemeTipsText = new Label("", TypeScale.Body) { Width = 400 }));
    }

    private static Row Heading(float y, out Label text) => new Row(spacing: 16).At(0, y).With(
        Ui.Pill(60, 6, Palette.Sand), text = Ui.Text(), Ui.Pill(60, 6, Palette.Sand));

    /// <summary>
    /// The name defaults to the handler's own text, such as "OnGroupLeftButtonClick".
    /// </summary>
    private static RoundButton Arrow(Action onClick, [CallerArgumentExpression(nameof(onClick))] string name = "") =>
        new(Art.Icons.Chevron, onClick, 44, name: name);

    private Image Shelf(int index, float y, RoundButton left, RoundButton right)
    {
        (left.X, left.Icon.Rotation) = (-251, -90);
        (right.X, right.Icon.Rotation) = (251, 90);
        // Tiles keep the order of SkinInfos. GetContentXValue counts on it, as it takes a tile's
        // position from the last two digits of its id.
        var tiles = SkinGoodsObjs.Where(tile => tile.partindex == index);
        SkinContents[index] = new TileCarousel(tiles, left, right).Sized(ListWidth, ListHeight);
        // The extra 94 leaves 47 on each side of the list, where the arrows sit.
        return Ui.Well(ListWidth + 94, ListHeight).At(0, y).With(SkinContents[index], left, right);
    }
}
