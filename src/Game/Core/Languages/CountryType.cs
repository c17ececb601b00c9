namespace LetterMeadow.Game.Core;

/// <summary>The languages. The names appear in content paths and in stored keys, so they never change.</summary>
public enum CountryType
{
    French = 0,
    German = 1,
    Japanese = 2,
    Indonesian = 3,
    English = 4,
    Spain = 5,
    Portugal = 6,
    Netherlands = 7,
    Poland = 8,
    Sweden = 9,
    Russia = 10,
    Turkey = 11,

    /// <summary>No fixed language: the player's choice decides, or else the system's language.</summary>
    IOS = 12,
}
