namespace LetterMeadow.Game.Level;

/// <summary>The coins of a bonus level, by what they are paid for.</summary>
public readonly record struct BonusPayment(int Base, int NoProp = 0, int Combo = 0, int AddTimeCoin = 0)
{
    /// <summary>What a level that is lost on time still pays.</summary>
    public const int Consolation = 10;

    private const int NoPropCoins = 10;

    public int Total => Base + NoProp + Combo + AddTimeCoin;

    public static BonusPayment ForWin(int reward, bool usedNoProp, int longestCombo, int secondsLeft) =>
        new(reward, usedNoProp ? NoPropCoins : 0, longestCombo == 0 ? 0 : longestCombo + 1, (secondsLeft + 1) / 2);
}
