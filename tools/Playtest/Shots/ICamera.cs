namespace LetterMeadow.Playtest;

/// <summary>Whoever watches an album being played through.</summary>
internal interface ICamera
{
    CountryType Language { get; }

    /// <summary>Where the frames between the pictures are drawn, if anywhere.</summary>
    Screen? Screen { get; }

    void Shoot(Player player, string name);
}
