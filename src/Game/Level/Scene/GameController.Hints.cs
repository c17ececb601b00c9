using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

// What the reveal and show-word props have given away. Both are read from the running level, so a shuffle or a restart changes nothing.
public sealed partial class GameController
{
    public Reveal Reveal => Reveal.StoredIn(LevelData);

    public string MagicWord => Reveal.Word;
    public int MagicWordnum => Reveal.Count;

    /// <summary>The revealed tiles, in letter order.</summary>
    public List<GridLetter> MagicLetters => [.. WordGridPart.TilesOf(MagicWord).Take(MagicWordnum)];

    /// <summary>The word on the hint banner, or an empty text.</summary>
    public string BurshWord => LevelData.HintWord is { } word && BurshWordPart.IsShown ? word : "";

    /// <summary>Stores one more revealed letter and returns its tile. A reveal of another word is given up.</summary>
    public GridLetter RevealNextLetter(Reveal reveal)
    {
        if (reveal.Count == 0)
        {
            ClearReveal();
            WordGridPart.SetLettersNormal();
        }

        var tile = WordGridPart.TilesOf(reveal.Word)[reveal.Count];
        Data.UseMagicLetterDrop(tile.ThisInfo!);
        tile.SetLetterMagic();
        return tile;
    }

    /// <summary>Stores the word as the hint and paints it over the title.</summary>
    public void ShowBurshWordPart(string word)
    {
        Data.UseHintWordDrop(word);
        LevelTitleText.Hide();
        WordGridPart.CloseGateDuring(BurshWordPart.Paint(word));
    }

    private void ClearReveal()
    {
        Data.ClearMagicLetterDrop();
        WordGridPart.MarkRevealedLetters();
    }

    private void RestoreHint()
    {
        string word = LevelData.HintWord ?? "";
        bool brushIsFinish = word.Length == 0 || LevelData.HasFound(word);
        if (brushIsFinish)
            return;
        LevelTitleText.Hide();
        BurshWordPart.Display(word);
    }

    private void ClearHint()
    {
        Data.UseHintWordDrop("");
        BurshWordPart.Hide();
        LevelTitleText.Show();
    }
}
