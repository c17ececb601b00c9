/*
 * Edits the player's name and head picture, and stores them only on confirm.
 * InitPlayerInfoPanelInfo loads the stored pair, a click on a picture changes just chooseHeadIndex
 * and the marker, and OnConfirmButtonClick writes both, calls ConfirmEvent and closes. The close
 * button drops the choice.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Lets the player choose a name and a picture for the race.</summary>
public sealed partial class RacePlayerInfoPanel : PanelManager
{
    private const int LongestName = 20;

    private int chooseHeadIndex;
    private Action<string, int>? ConfirmEvent;

    /// <param name="confirmEvent">Gets the name and the picture once they are stored.</param>
    public void InitPlayerInfoPanelInfo(Action<string, int> confirmEvent)
    {
        ConfirmEvent = confirmEvent;
        TitleText.Text = Texts.WordRace_PlayerTitle;
        NameTitle.Text = Texts.WordRace_PlayerName;
        HeadTitle.Text = Texts.WordRace_PlayerHead;
        ConfirmText.Text = Texts.WordRace_PlayerButton;
        Data.GetPlayerMedalNumber(out var name, out var head);
        (CustomName.Text, CustomName.Placeholder) = ("", name);
        Choose(head);
        ShowPanelEvent();
    }

    private void Choose(int index)
    {
        chooseHeadIndex = index;
        // Adding the shared marker to this button takes it away from the former one; at the back
        // it lies behind the picture.
        HeadImages[index].Add(ChooseHead).SendToBack();
    }

    private void OnChooseHeadButtonClick(int index)
    {
        if (index == chooseHeadIndex)
            return;
        PlaySound(AudioEffect.Button);
        Choose(index);
    }

    private void OnConfirmButtonClick()
    {
        Data.SetPlayerName(CustomName.Text);
        Data.SetPlayerHeadIndex(chooseHeadIndex);
        // Read back after storing, so the callback gets the values that Data reports and not the
        // raw input.
        Data.GetPlayerMedalNumber(out var name, out var head);
        ConfirmEvent?.Invoke(name, head);
        Close();
    }

    private void OnCloseButtonClick() => Close();
}
