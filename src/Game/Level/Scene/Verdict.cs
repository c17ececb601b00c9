namespace LetterMeadow.Game.Level;

/// <summary>What a released chain spells.</summary>
public enum Verdict
{
    Nothing,
    NewWord,

    /// <summary>A word of the level that was found before.</summary>
    KnownWord,
    NewExtraWord,

    /// <summary>A new extra word that has filled the jar, which is emptied and paid already.</summary>
    ExtraWordFillsJar,
    KnownExtraWord,
}
