using Vantor.Console;
using Vantor.Desktop;
using Vantor.Engine;
using Vantor.Orvo.Scenes;

// Orvo on the desktop: a window, the game's scenes, and nothing else.
var dataFolder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Orvo");
try
{
    using var host = new DesktopHost("Orvo", 1280, 720, dataFolder);
    host.StartLogFile("orvo.log");
    Log.Message += entry => (entry.Level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(Log.StripTags(entry.Text));
    host.Run(() =>
    {
        GameContent.Register();

        // The engine has started before anything touched the console's library, so it is readied by hand.
        DeveloperConsole.Install();
        Scenes.LoadAsync(GameContent.FirstScene);
    });
    return 0;
}
catch (StartupException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
