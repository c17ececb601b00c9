namespace LetterMeadow.Playtest;

// Getting through the platform's sheets.
public sealed partial class Player
{
    public T WaitForSheet<T>() where T : Sheet
    {
        WaitUntil(() => Platform.OpenSheet is T, what: typeof(T).Name);
        return (T)Platform.OpenSheet!;
    }

    /// <summary>Buys or shares, and waits for the answer to reach the game.</summary>
    public void ConfirmSheet() => Answer(WaitForSheet<QuestionSheet>().ConfirmButton);

    /// <summary>Cancels a purchase, login or share, or closes an advertisement.</summary>
    public void CancelSheet() =>
        Answer(WaitForSheet<Sheet>() is AdSheet ad ? ad.CloseButton : WaitForSheet<QuestionSheet>().CancelButton);

    public void WatchVideo()
    {
        var video = WaitForSheet<VideoSheet>();
        WaitUntil(() => !video.IsOpen);
        Step();
    }

    public void LogInAs(string accountName)
    {
        Click(WaitForSheet<LoginSheet>().NameField);
        Runtime.Keyboard.Type(accountName);
        ConfirmSheet();
        // The look-up of the account's cloud record.
        Step();
    }

    private void Answer(Button button)
    {
        Click(button);
        Step();
    }
}
