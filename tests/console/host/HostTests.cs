using Vantor.Console.UI;
using Vantor.Engine;

namespace Vantor.Console.Tests;

public sealed class HostTests : ConsoleTest
{
    void Toggle()
    {
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.BackQuote));
        Host.Step();
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.BackQuote));
        Host.Step();
    }

    [Fact]
    public void The_key_pauses_the_game_and_brings_back_exactly_the_times_before()
    {
        (Time.TimeScale, Time.FixedDeltaTime) = (0.5f, 0.01f);
        var events = new List<string>();
        DeveloperConsole.OnConsoleOpened += () => events.Add("opened");
        DeveloperConsole.OnConsoleClosed += () => events.Add("closed");

        Toggle();
        Assert.True(DeveloperConsole.IsOpen);
        Assert.Equal(0f, Time.TimeScale);
        Time.TimeScale = 3f;
        DeveloperConsole.Open();
        Toggle();
        DeveloperConsole.Close();
        Assert.False(DeveloperConsole.IsOpen);
        Assert.Equal((0.5f, 0.01f), (Time.TimeScale, Time.FixedDeltaTime));
        Assert.Equal(["opened", "closed"], events);
    }

    [Fact]
    public void Lines_take_the_colour_of_their_level_and_a_missing_message_is_an_empty_line()
    {
        DeveloperConsole.Log("plain <b>bold</b>");
        DeveloperConsole.LogWarningFormat("{0} of {1}", 1, "two");
        DeveloperConsole.LogError(null);
        Vantor.Engine.Log.Warning("engine warning");
        Vantor.Engine.Log.Exception(new InvalidOperationException("engine failure"));
        Assert.Equal(
            [("info", "plain <b>bold</b>"), ("warn", "1 of two"), ("error", ""), ("warn", "engine warning"), ("error", "InvalidOperationException: engine failure")],
            Lines.TakeLast(5));
    }

    [Fact]
    public void A_line_logged_from_another_thread_shows_on_the_next_frame()
    {
        var before = Lines.Count;
        var worker = new Thread(() => Vantor.Engine.Log.Info("from a worker"));
        worker.Start();
        worker.Join();
        Assert.Equal(before, Lines.Count);
        Host.Step();
        Assert.Equal(("info", "from a worker"), Lines[^1]);
    }

    [Fact]
    public void Changing_directory_stores_the_full_path_and_refuses_a_missing_one()
    {
        Dir("a/b");
        var announced = new List<string>();
        DeveloperConsole.OnDirectoryChanged += announced.Add;
        DeveloperConsole.ChangeDirectory("a/../a/b");
        Assert.Equal(Path.Combine(Home, "a", "b"), DeveloperConsole.WorkingDirectory);
        var missing = Assert.Throws<DirectoryNotFoundException>(() => DeveloperConsole.ChangeDirectory("nope"));
        Assert.Equal("No such directory exists: nope", missing.Message);
        Assert.Equal([Path.Combine(Home, "a", "b")], announced);
        Assert.Equal(Home, DeveloperConsole.HomeDirectory);
    }

    [Fact]
    public void Relative_paths_inside_and_outside_a_directory()
    {
        var sep = Path.DirectorySeparatorChar;
        var file = FileAt("a/b/f.txt");
        Dir("c");
        Assert.True(ConsoleUtilities.TryGetRelative(Home, Home, out var same));
        Assert.Equal("", same);
        Assert.True(ConsoleUtilities.TryGetRelative(Home, Path.Combine(Home, "a", "b"), out var below));
        Assert.Equal($"a{sep}b{sep}", below);
        Assert.True(ConsoleUtilities.TryGetRelative(Home + sep, file, out var inside));
        Assert.Equal($"a{sep}b{sep}f.txt", inside);
        Assert.False(ConsoleUtilities.TryGetRelative(Path.Combine(Home, "a"), Path.Combine(Home, "c"), out var sibling));
        Assert.Equal(Path.Combine(Home, "c") + sep, sibling);
    }

    [Fact]
    public void The_engine_log_gets_the_library_lines_with_their_prefix_and_nothing_else()
    {
        var before = EngineLog.Count;
        Logger.Out("o");
        Logger.RuntimeLog.LogError("e");
        Logger.RuntimeLog.Write((Logger.LogLevel)3, "nothing");
        Assert.Equal(
            [(LogLevel.Info, "<b>[Developer Console]</b> o"), (LogLevel.Error, "<b>[Developer Console]</b> e")],
            EngineLog.Skip(before).Select(e => (e.Level, e.Text)));
    }
}

public sealed class MirroredHostTests() : ConsoleTest(s => s.mLogConsoleOutput = ConsoleSettings.FeatureMode.Always)
{
    [Fact]
    public void A_mirrored_line_shows_once_in_the_console_and_once_in_the_engine_log()
    {
        var before = (Lines.Count, EngineLog.Count);
        DeveloperConsole.LogWarning("careful");
        Assert.Equal([("warn", "careful")], Lines.Skip(before.Item1));
        Assert.Equal([new LogEntry(LogLevel.Warning, "careful", null)], EngineLog.Skip(before.Item2));
        // The console is hooked on the engine log again afterwards.
        Vantor.Engine.Log.Info("later");
        Assert.Equal(("info", "later"), Lines[^1]);
    }
}

public sealed class UnpausedHostTests() : ConsoleTest(s =>
{
    s.mPauseOnOpen = ConsoleSettings.FeatureMode.Never;
    s.mHomeDirectoryMode = ConsoleSettings.HomeDirectoryType.Custom;
    s.mCustomHomeDirectory = "/no/such/folder/anywhere";
})
{
    [Fact]
    public void Without_pausing_the_time_scale_is_left_alone()
    {
        Time.TimeScale = 0.25f;
        DeveloperConsole.Open();
        Assert.Equal(0.25f, Time.TimeScale);
        DeveloperConsole.Close();
        Assert.Equal(0.25f, Time.TimeScale);
    }

    [Fact]
    public void A_home_that_does_not_exist_falls_back_to_the_data_folder()
    {
        Assert.Equal(Home, DeveloperConsole.HomeDirectory);
        Assert.Equal(Home, DeveloperConsole.WorkingDirectory);
    }
}

public sealed class SwitchedOffHostTests() : ConsoleTest(s => s.mEnableConsole = ConsoleSettings.FeatureMode.Never)
{
    [Fact]
    public void Without_a_console_every_operation_does_nothing()
    {
        Assert.False(DeveloperConsole.Enabled);
        Assert.Null(SceneObject.FindFirst<ConsoleView>(includeInactive: true));
        DeveloperConsole.Log("x");
        DeveloperConsole.Open();
        DeveloperConsole.ChangeDirectory("/definitely/missing");
        DeveloperConsole.RegisterCommand("x", () => { }, null);
        DeveloperConsole.UnregisterCommand("");
        Assert.False(DeveloperConsole.IsOpen);
        Assert.False(DeveloperConsole.CommandExists("help"));
        Assert.Empty(DeveloperConsole.Commands);
        Assert.Null(DeveloperConsole.WorkingDirectory);
        Assert.Null(DeveloperConsole.AppendEntry<TextEntry>(new Template("t", p => new SceneObject("t", p))));
        Assert.Throws<ArgumentException>(() => DeveloperConsole.RegisterCommand("", () => { }, null));
    }
}
