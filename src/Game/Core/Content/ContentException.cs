namespace LetterMeadow.Game.Core;

/// <summary>A content file cannot be used. The message names the file and, where there is one, the line.</summary>
public sealed class ContentException(ContentPlace place, string reason, Exception? cause = null) : Exception($"{place}: {reason}", cause)
{
    public ContentPlace Place => place;
    public string Reason => reason;
}

/// <summary>A line of a file in the content folder; line 0 stands for the whole file.</summary>
public readonly record struct ContentPlace(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"content/{File}:{Line}" : $"content/{File}";
}
