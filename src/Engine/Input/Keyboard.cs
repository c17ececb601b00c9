namespace LetterMeadow.Engine;

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}

/// <summary>Hands typed text to the field that has the focus.</summary>
public sealed class Keyboard
{
    /// <summary>While there is one, the host keeps the system's text input switched on.</summary>
    public TextField? Focus { get; internal set; }

    public void Type(string text) => Focus?.Insert(text);

    /// <summary>The input method's unfinished text.</summary>
    public void Compose(string text) => Focus?.Compose(text);

    public void Press(EditKey key) => Focus?.Press(key);
}
