/*
 * Checks that an open developer console blocks lower senders in the game's priority table: 999 is
 * refused and 1001 let through, and after Close even -10 passes.
 */
using Vantor.Console;
using Vantor.Engine;
using Vantor.Orvo.Game.Priority;

namespace Orvo.Tests.Shell;

public sealed class ConsolePriorityTests : GameTest
{
    sealed class Sender(int priority) : IPrioritySender
    {
        public int Priority => priority;
    }

    [Fact]
    public void An_open_console_holds_back_every_reader_of_input_below_it()
    {
        DeveloperConsole.Install();
        // Registers the scene name only if the catalogue lacks it, so a catalogue that outlives
        // one test is not given it twice.
        if (!SceneCatalog.Contains("Priority Test")) SceneCatalog.Register("Priority Test", _ => new SceneObject("Game").Add<GameController>());
        Scenes.Load("Priority Test");
        Step();
        var table = GameController.Instance!.Priority;
        DeveloperConsole.Open();
        Assert.False(table.GetPrioritized(new Sender(999), null));
        Assert.True(table.GetPrioritized(new Sender(1001), null));
        DeveloperConsole.Close();
        Assert.True(table.GetPrioritized(new Sender(-10), null));
    }
}
