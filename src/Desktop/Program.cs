/*
 * Hands the arguments to CommandLine and returns its exit code.
 */
using LetterMeadow.Desktop;

return CommandLine.Run(args, DesktopApp.Run);
