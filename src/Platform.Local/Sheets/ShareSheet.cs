using static LetterMeadow.Platform.Local.SheetLook;

namespace LetterMeadow.Platform.Local;

public sealed class ShareSheet : QuestionSheet
{
    private const int LongestAddress = 52;

    /// <summary>Shows the link that is shared, or the folder that a picture goes to.</summary>
    internal ShareSheet(SheetText note, string address) : base(SheetArt.Share, SheetText.ShareTitle, note, SheetText.ShareButton)
    {
        // The end of an address says the most.
        var shown = address.Length > LongestAddress ? "…" + address[^LongestAddress..] : address;
        Row.Add(RowPlate().With(Line(shown, 24, RowWidth - 40, Accent).Set(label => label.ReadsTags = false)));
    }
}
