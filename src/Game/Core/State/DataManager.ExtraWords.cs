using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The sizes of the first jars. Later ones are drawn.</summary>
    private static readonly int[] ExtraFullLevels = [3, 4, 6, 12, 15, 20];

    /// <summary>How many extra words fill the current jar.</summary>
    public int ExtraFullCount { get; private set; }

    /// <summary>The extra words found since the last finished normal level, in upper case.</summary>
    public List<string> ExtraWordList { get; } = [];

    public List<string> GetExtraWordList() => ExtraWordList;

    public void LoadExtra()
    {
        ExtraWordList.Clear();
        ExtraWordList.AddRange(Extra.Found.Value.Split(';', StringSplitOptions.RemoveEmptyEntries));
        InitEdxtraFullCount();
    }

    /// <summary>True only the first time it is asked.</summary>
    public bool GetExtraIsGuide() => Extra.Explained.Raise();

    /// <summary>Counts a new extra word into the jar and returns true. One found before sets <paramref name="isFinished"/>.</summary>
    public bool IsExtraWord(string word, out bool isFinished)
    {
        bool isListed = CurrentExtraInfo.ExtraWords.Contains(word);
        isFinished = isListed && ExtraWordList.Contains(word.ToUpperInvariant());
        if (!isListed || isFinished)
            return false;
        AddExtraWord(word);
        AddExtraCount();
        return true;
    }

    public void AddExtraWord(string word)
    {
        word = word.ToUpperInvariant();
        if (ExtraWordList.Contains(word))
            return;
        ExtraWordList.Add(word);
        Extra.Found.Value = string.Concat(ExtraWordList.Select(found => found + ";"));
    }

    public void ClearExtraWord()
    {
        ExtraWordList.Clear();
        Extra.Found.Value = "";
    }

    public int GetExtraCount() => Extra.InJar.Value;

    public void AddExtraCount() => Extra.InJar.Value++;

    /// <summary>Empties the jar and takes the next one.</summary>
    public void ClearExtraCount()
    {
        Extra.InJar.Value = 0;
        RefreshEdxtraFullCount();
    }

    public void InitEdxtraFullCount()
    {
        int jar = Extra.JarsEmptied.Value;
        ExtraFullCount = jar < ExtraFullLevels.Length ? ExtraFullLevels[jar] : Extra.DrawnJarSize.Value;
    }

    public void RefreshEdxtraFullCount()
    {
        if (++Extra.JarsEmptied.Value >= ExtraFullLevels.Length)
            Extra.DrawnJarSize.Value = Host.Random.FromTo(15, 20);
        InitEdxtraFullCount();
    }
}
