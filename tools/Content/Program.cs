/*
 * Registers the content commands, runs the one the arguments select and returns its exit code.
 */
using System.CommandLine;
using System.Text;
using LetterMeadow.Content;

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
RootCommand root = new("Builds and checks the content of Letter Meadow.")
{
    LayoutCommand.Create(),
    WordsCommand.Create(),
    AudioCommand.Create(),
    CheckCommand.Create(),
    ExportCommand.Create(),
};

try
{
    // With the default handler off, exceptions reach the catch below, which prints only the
    // message.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is ContentException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
