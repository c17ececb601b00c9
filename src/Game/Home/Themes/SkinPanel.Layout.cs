using System.Runtime.CompilerServices;
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

public sealed partial class SkinPanel
{
    private const float ListWidth = 460;
    private const float ListHeight = 204;

    private readonly Label TitleText, GroupText, CustomText, ThemeTipsText;
    private readonly Node ThemeTipsObj;
    private readonly SkinManager[] SkinGoodsObjs;
    private readonly ScrollView[] SkinContents;

    public SkinPanel()
    {
        SkinGoodsObjs = [.. Themes.SkinDataAsset.SkinInfos.Select(item => new SkinManager(this, item))];
        SkinContents = [List(ThemeList), List(BackgroundList), List(EffectList)];
        BackImage = new Dialog(590, 860, out TitleText, OnCloseButtonClick)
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

    private static RoundButton Arrow(Action onClick, [CallerArgumentExpression(nameof(onClick))] string name = "") =>
        new(Art.Icons.Chevron, onClick, 52, name: name);

    private ScrollView List(int index) =>
        new ScrollView(new Row { SkinGoodsObjs.Where(tile => tile.partindex == index) }, isHorizontal: true).Sized(ListWidth, ListHeight);

    private Image Shelf(int index, float y, RoundButton left, RoundButton right)
    {
        (left.X, left.Icon.Rotation) = (-252, -90);
        (right.X, right.Icon.Rotation) = (252, 90);
        return Ui.Well(ListWidth + 10, ListHeight).At(0, y).With(SkinContents[index], left, right);
    }
}
