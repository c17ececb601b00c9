using LetterMeadow.Game.Core;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Quiz;

/// <summary>Invites the player from a level to the quiz.</summary>
public sealed partial class ConfirmQuizDialog : PanelManager
{
    /// <param name="bConfirm">Asks whether to play; otherwise it announces that the kind has opened.</param>
    /// <param name="type">The kind that is announced.</param>
    public void Show(bool bConfirm, QuizType type)
    {
        var shown = bConfirm ? QuizType.Grammar : type;
        PlaySound(AudioEffect.DialogIn);
        TitleText.Text = Texts.Quiz_LockTitle;
        ModeText.Text = shown switch
        {
            QuizType.Intelligence => Texts.Quiz_ModeTrivia.ToUpperInvariant(),
            QuizType.Spelling => Texts.Quiz_ModeSpelling.ToUpperInvariant(),
            _ => Texts.Quiz_LockUnlockTitle,
        };
        (ModeImage.Sprite, ModeBack.Color) = (shown.Picture, shown.Ground);
        TextConfirm.Text = bConfirm ? Texts.Quiz_LockConfirmTips : Texts.Quiz_LockUnlockTips;
        BtYesText.Text = Texts.Quiz_LockGoButton;
        BtNoText.Text = Texts.Quiz_LockNoButton;
        ShowPanelEvent();
    }

    private void OnClickBtYes()
    {
        Hide();
        PlaySound(AudioEffect.Button);
        GameController.ShowQuizMode();
        Sdk.LogEvent("quiz:guide:open");
    }

    private void OnClickBtClose()
    {
        Close();
        Sdk.LogEvent("quiz:guide:close");
    }
}
