/*
 * Asks for an account name and allows the confirmation only while the trimmed name is not empty.
 */
using static LetterMeadow.Platform.Local.SheetLook;

namespace LetterMeadow.Platform.Local;

public sealed class LoginSheet : QuestionSheet
{
    internal LoginSheet() : base(SheetArt.Account, SheetText.LoginTitle, SheetText.LoginNote, SheetText.LoginButton)
    {
        NameField = Row.Add(new TextField(SheetArt.Field, 30, Night).Sized(RowWidth, 92));
        NameField.Placeholder = Texts[SheetText.LoginAccount];
        NameField.Changed += _ => RefreshButton();
        // Submitting from the field goes through Confirm, which checks the button, so a blank name
        // is refused there too.
        NameField.Submitted += Confirm;
        // Changed has not fired yet, so the button needs its first state from here.
        RefreshButton();
    }

    public TextField NameField { get; }

    public string AccountName => NameField.Text.Trim();

    protected override void OnShown() => NameField.Focus();

    private void RefreshButton()
    {
        // Three spaces trim to length 0 and leave the button disabled and faded.
        ConfirmButton.IsEnabled = AccountName.Length > 0;
        ConfirmButton.Alpha = ConfirmButton.IsEnabled ? 1 : 0.45f;
    }
}
