/*
 * Runs the game until it is asked to quit, with one copy at a time per data folder. The lock is
 * taken before the host is made and, being declared first, released after the host is disposed.
 * The exit code is 0 after a quit, and 1 for a second copy or a missing window.
 */
using System.Runtime.InteropServices;
using Brantle.Desktop;

// DoNotVerify yields the path even where the folder does not exist yet.
var dataFolder = Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    GameWindow.Title);

using var folderLock = DataFolderLock.Take(dataFolder);
if (folderLock is null)
{
    Alert.Show(
        $"{GameWindow.Title} is already running",
        $"{GameWindow.Title} is already running with the saves in\n{dataFolder}.\n\n"
        + "Only one copy plays at a time, so that neither overwrites the progress of the other.");
    return 1;
}

try
{
    using var host = new DesktopHost(dataFolder, new LogFile(dataFolder, TimeProvider.System).Write);

    // Being told to stop is a quit like any other, on which the saves are written.
    using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
    using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
    while (!host.Engine.QuitRequested) host.RunFrame(host.WaitForFrame());
    return 0;

    void Quit(PosixSignalContext signal)
    {
        // Keeps the signal from ending the process at once, so the loop can see QuitRequested and
        // the host is disposed.
        signal.Cancel = true;
        host.Engine.Quit();
    }
}
catch (NoWindowException failure)
{
    Console.Error.WriteLine($"Brantle needs a screen and cannot open its window: {failure.Message}");
    return 1;
}
