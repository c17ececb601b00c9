namespace LetterMeadow.Playtest;

/// <summary>The pictures of one part of the game. Every subclass is found and run by the shots command.</summary>
internal abstract class Album
{
    private ICamera camera = null!;

    /// <summary>"HomeAlbum" is "home", which is also how its files begin.</summary>
    public string Name => GetType().Name[..^nameof(Album).Length].ToLowerInvariant();

    public static IEnumerable<Album> All() => typeof(Album).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Album)))
        .Select(type => (Album)Activator.CreateInstance(type)!)
        .OrderBy(album => album.Name, StringComparer.Ordinal);

    public void Fill(ICamera with)
    {
        camera = with;
        Take();
    }

    protected abstract void Take();

    /// <summary>A new computer whose player has chosen the language that is being photographed.</summary>
    protected Machine NewMachine(bool isDeveloper = false)
    {
        var machine = new Machine { Settings = new() { IsDeveloper = isDeveloper }, Screen = camera.Screen };
        machine.Preferences.SetInt("CurrentCountry", (int)camera.Language);
        return machine;
    }

    protected void Shoot(Player player, string name) => camera.Shoot(player, $"{Name}-{name}");
}
