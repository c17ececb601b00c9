namespace LetterMeadow.Playtest;

internal static class MemoryBench
{
    public static void Run(Report report)
    {
        // WIRE(play): play to level 20 and to level 220.
    }
}
