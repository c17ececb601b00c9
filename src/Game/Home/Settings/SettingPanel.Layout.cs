/*
 * Builds the dialog's tree once, in the constructor, and keeps references to the nodes that change
 * later. The captions get their text in InitSettingPanel, so the panel is not ready to show before
 * that has run. The normal part and the language list lie in the same dialog, and ShowNormalPart
 * and OnLanguageButtonClick decide which of them is visible.
 */
using System.Runtime.CompilerServices;
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

public sealed partial class SettingPanel
{
    private const float RowWidth = 476;
    private const float RowHeight = 88;
    private const float Gap = 12;
    /// <summary>
    /// Two half-width buttons and the gap between them fill one row: (476 - 12) / 2 = 232.
    /// </summary>
    private const float HalfWidth = (RowWidth - Gap) / 2;

    private readonly Label SettingTitle, MusicText, SoundText, LanguesText, LoaclLanguesText, LanguesButtonText;
    private readonly Label FaceBookText, SupportText, PrivacyText, RateText, QuitText;
    private readonly Node NormalPart, LanguesPart, FaceBookCoin;
    private readonly Switch MusicState, SoundState;
    private readonly LanguageRow[] LanguesChooseImages;

    public SettingPanel()
    {
        // Decides both whether the language row is shown and how tall the dialog is, so the two
        // cannot disagree.
        var offersLanguages = Host.Settings.Language == CountryType.IOS;
        // Each lambda captures its own index, which OnLanguageChooseButtonClick looks up in
        // LanguageOrder. The name is passed by hand because the argument is a lambda, and so all
        // the rows share one name.
        LanguesChooseImages = [.. LanguageOrder.Select((language, index) =>
            new LanguageRow(language, () => OnLanguageChooseButtonClick(index), nameof(OnLanguageChooseButtonClick)))];
        // Without the language row the dialog gives up that row's height and one gap: 710 - 88 -
        // 12 = 610.
        BackImage = new Dialog(550, offersLanguages ? 710 : 710 - RowHeight - Gap, out SettingTitle, OnCloseButtonClick)
        {
            (NormalPart = new Column(Gap).At(0, -16).With(
                Card(Art.Icons.Music, Palette.Blossom, OnMusicButtonClick, out MusicText).With(MusicState = new Switch().At(162, 3)),
                Card(Art.Icons.Sound, Palette.Orange, OnSoundButtonClick, out SoundText).With(SoundState = new Switch().At(162, 3)),
                Card(Art.Icons.Globe, Palette.Teal, OnLanguageButtonClick, out LanguesText).Set(row => row.IsShown = offersLanguages).With(
                    LoaclLanguesText = Ui.Text(TypeScale.Small, 160).At(102, 3)
                        .Set(name => (name.Color, name.Align) = (Palette.SoftInk, TextAlign.Right)),
                    new Image(Art.Icons.Chevron).Sized(28).At(204, 3).Rotated(90).Tinted(Palette.SoftInk)),
                new Node(),
                Ui.Button(0, OnFaceBookButtonClick, out FaceBookText, RowWidth, Palette.Sky, Art.Icons.Friends).With(
                    FaceBookCoin = Ui.Pill(92, 34, Palette.Night).At(188, 38).With(
                        new Image(Art.Goods.Coin).Sized(44).At(-40, 0),
                        new Label($"+{FaceBookPanel.RewardCoinNum}", TypeScale.Tiny).At(12, 0))),
                new GridLayout(2, new(HalfWidth, 80), new(Gap))
                {
                    Small(Art.Icons.Mail, OnContactButtonClick, out SupportText),
                    Small(Art.Icons.Shield, OnPrivacyButtonClick, out PrivacyText),
                    Small(Art.Particles.Star, OnRateButtonClick, out RateText),
                    Small(Art.Icons.Power, OnQuitButtonClick, out QuitText, Palette.Berry),
                })),
            (LanguesPart = new Node().With(
                new GridLayout(2, LanguageRow.Extent, new(Gap, 8)).At(0, 44).With(LanguesChooseImages),
                Ui.Button(y: -270, OnLanguageSwitchButtonClick, out LanguesButtonText))),
        };
    }

    /// <summary>A row that acts wherever it is clicked: an icon on a coloured tile, a label, and room on the right.</summary>
    private static Button Card(
        Sprite icon, Color color, Action onClick, out Label text, [CallerArgumentExpression(nameof(onClick))] string name = "") =>
        new Button(Art.Ui.Card, onClick, name) { PressedScale = 0.98f }.Sized(RowWidth, RowHeight).With(
            Ui.Plate(58, 58, color).At(-192, 3).With(new Image(icon).Sized(36)),
            text = Ui.Text(width: 160).At(-68, 3).Set(label => label.Align = TextAlign.Left));

    /// <summary>
    /// A call that leaves out the name gets the source text of its onClick argument, such as
    /// "OnQuitButtonClick". Renaming a handler therefore renames its button too. The same holds for
    /// Card.
    /// </summary>
    private static TextButton Small(
        Sprite icon, Action onClick, out Label text, Color? color = null, [CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        var button = new TextButton(onClick, new(HalfWidth, 80), color, icon, name);
        button.Icon.Fitted(34);
        text = button.Caption.Set(caption => caption.FontSize = TypeScale.Small + 2);
        return button;
    }
}
