/*
 * Defines the shots command, which fills the chosen albums with one shared camera, prints the
 * flaws it found and turns them into an exit code. Create declares the arguments and hands their
 * values to Run, which does the work.
 */
using System.CommandLine;

namespace LetterMeadow.Playtest;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<CountryType>("--language") { DefaultValueFactory = _ => CountryType.English };
        var only = new Option<string[]>("--only")
        {
            Description = "Albums to take, such as home or quiz.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("shots", "Writes a PNG of every screen and dialog, and reports texts that do not fit.")
        {
            folder,
            language,
            only,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(language), parsed.GetValue(only) ?? []));
        return command;
    }

    private static int Run(DirectoryInfo folder, CountryType language, string[] only)
    {
        folder.Create();
        var camera = new Camera(folder.FullName, language);
        // Albums run side by side, so the camera is used from several threads at once. Without
        // names all are taken; a name that matches none takes nothing, which ends in exit code 1.
        Parallel.ForEach(Album.All().Where(album => only.Length == 0 || only.Contains(album.Name)), album => album.Fill(camera));

        // Sorted because albums finish in varying order, so that two runs can be compared.
        foreach (var flaw in camera.Flaws.Order(StringComparer.Ordinal))
            Console.WriteLine(flaw);
        Console.WriteLine($"{language}: {camera.Count} pictures, {camera.Flaws.Count} flawed texts");
        return camera.Flaws.IsEmpty && camera.Count > 0 ? 0 : 1;
    }
}
