using static LetterMeadow.Platform.Local.SheetLook;

namespace LetterMeadow.Platform.Local;

/// <summary>The placeholder for a banner: a strip along the bottom of the canvas, beneath any sheet.</summary>
internal sealed class AdBanner : Image
{
    private readonly Label headline;
    private readonly Label tag;

    public AdBanner() : base(SheetArt.Banner)
    {
        Layer = Engine.Layer.Sheets;
        SortingOrder = -1;
        TakesInput = true;
        Y = (Height - Canvas.Height) / 2;
        Add(new Image(SheetArt.Balloon).Fitted(72).At(-250, 2));
        headline = Add(Line("", 27, 360, Night).At(0, 13));
        tag = Add(Line("", 17, 360, Slate).At(0, -19));
    }

    // The language may have changed since it was last shown.
    protected override void OnShown()
    {
        var texts = Runtime.Get<ISheetTexts>();
        headline.Text = texts[SheetText.AdHeadline];
        tag.Text = texts[SheetText.AdLabel];
    }
}
