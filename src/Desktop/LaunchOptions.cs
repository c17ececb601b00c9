/*
 * Carries the parsed command line to DesktopApp; CloudFolder is null when not given.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Desktop;

internal sealed record LaunchOptions(string DataFolder, string? CloudFolder, bool IsOffline, BuildSettings Settings);
