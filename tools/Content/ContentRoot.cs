namespace LetterMeadow.Content;

/// <summary>The working copy that a tool or a test was built in.</summary>
public static class ContentRoot
{
    public static string Project { get; } = FindProject();

    public static string Folder => Path.Combine(Project, "content");

    /// <summary>The full path of a file in the content folder.</summary>
    public static string PathOf(string file) => Path.Combine(Folder, file);

    private static string FindProject()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "LetterMeadow.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("This program runs only inside a working copy of the project.");
    }
}
