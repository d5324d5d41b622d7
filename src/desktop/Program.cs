/*
 * Exits with the game's own code, or with 2 after an SdlException.
 */
using Starwhisker.Desktop;

try
{
    return DesktopGame.Run();
}
catch (SdlException exception)
{
    Console.Error.WriteLine($"{GameWindow.Title} cannot start: {exception.Message}");
    return ExitCodes.NoWindow;
}
