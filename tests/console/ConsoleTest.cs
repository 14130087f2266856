using Vantor.Console.UI;
using Vantor.Engine;

namespace Vantor.Console.Tests;

/// <summary>
/// A fresh engine on a headless machine with a console made the way the game gets one: by loading a first scene.
/// The player's data folder is a temporary one, which is also the console's home.
/// </summary>
public abstract class ConsoleTest : IDisposable
{
    const string kScene = "Console Test";

    protected ConsoleTest(Action<ConsoleSettings>? configure = null)
    {
        Host = new HeadlessHost();
        Vantor.Engine.Log.Message += Record;
        Application.Start(Host);
        Settings = new ConsoleSettings();
        configure?.Invoke(Settings);
        Resources.Register(ConsoleSettings.kResourceName, Settings);
        if (!SceneCatalog.Contains(kScene)) SceneCatalog.Register(kScene, _ => { });
        Scenes.Load(kScene);
        Host.Step();
    }

    protected HeadlessHost Host { get; }

    protected ConsoleSettings Settings { get; }

    protected string Home => Host.DataFolder;

    /// <summary>Every line of the engine log since the engine started.</summary>
    protected List<LogEntry> EngineLog { get; } = [];

    protected static ConsoleView View => SceneObject.FindFirst<ConsoleView>(includeInactive: true)!;

    /// <summary>The view's lines, oldest first, each with the level its colour tells.</summary>
    protected List<(string Level, string Text)> Lines =>
        [.. View.Entries.OfType<TextEntry>().Reverse().Select(e => (LevelOf(e.TextColor), e.Text))];

    protected List<string> Warnings => [.. Lines.Where(l => l.Level == "warn").Select(l => l.Text)];

    public void Dispose()
    {
        Host.Dispose();
        Vantor.Engine.Log.Message -= Record;
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs a line as the view would after echoing it, and gives the lines it wrote.</summary>
    protected List<(string Level, string Text)> Run(string line)
    {
        var before = View.Entries.Count;
        DeveloperConsole.OnInputReceived(line);
        return Lines.Skip(before).ToList();
    }

    /// <summary>The one line a command wrote.</summary>
    protected (string Level, string Text) RunOne(string line) => Assert.Single(Run(line));

    protected string Dir(string relative) => Directory.CreateDirectory(Path.Combine(Home, relative)).FullName;

    protected string FileAt(string relative)
    {
        var path = Path.Combine(Home, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "x");
        return path;
    }

    string LevelOf(Color color) =>
        color == Settings.mConsoleFontWarningColor ? "warn" : color == Settings.mConsoleFontErrorColor ? "error" : "info";

    void Record(LogEntry entry) => EngineLog.Add(entry);
}
