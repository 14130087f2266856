using Vantor.Console;
using Vantor.Desktop;
using Vantor.Engine;
using Vantor.Orvo.Scenes;
using Vantor.Orvo.Scenes.Levels;

// Orvo on the desktop: a window, the game's scenes, and nothing else. A scene's path or name given as the argument
// is shown in place of the sample.
var dataFolder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Orvo");
try
{
    using var host = new DesktopHost("Orvo", 1280, 720, dataFolder);
    host.StartLogFile("orvo.log");
    Log.Message += entry => (entry.Level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(Log.StripTags(entry.Text));
    host.Run(() =>
    {
        Shaders.Register();
        Typography.Register();
        SampleScene.Register();
        ShellScene.Register();
        LevelCatalog.RegisterAll();
        // The engine has started before anything touched the console's library, so it is readied by hand.
        DeveloperConsole.Install();
        Scenes.LoadAsync(ShellScene.kPath);
        Scenes.LoadAsync(args.Length > 0 ? args[0] : SampleScene.kPath);
    });
    return 0;
}
catch (StartupException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
