namespace LetterMeadow.Engine;

/// <summary>From back to front. Within a layer the sorting order decides, and within that the tree's order.</summary>
public enum Layer
{
    Scene,
    Panels,
    Toast,
    Sheets,
}
