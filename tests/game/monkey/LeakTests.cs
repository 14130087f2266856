using System.Reflection;
using Vantor.Engine;
using Vantor.Orvo.Control;
using Vantor.Orvo.Level;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Localization;
using Vantor.Orvo.Menus;

namespace Orvo.Tests.Monkeys;

/// <summary>
/// Trips from the map into a puzzle and back. What stands after the first few trips must stand after many more:
/// scene objects, tweens, routines, event handlers, meshes, materials, textures and memory. A short run goes with
/// every build; ORVO_LEAK_TRIPS sets a longer one.
/// </summary>
public class LeakTests
{
    const int kWarmTrips = 10;
    const int kShortTrips = 50;

    /// <summary>A hint's routine or a screen capture may be alive at one count and gone at the other.</summary>
    const int kCountNoise = 2;

    /// <summary>
    /// The heap is read after every trip of a window this long, at its start and at its end, and the least reading
    /// of each window is compared. Between two full collections the heap reads high by a few megabytes a trip and
    /// falls back every dozen trips or so, with nothing reachable behind it; a leak never falls back.
    /// </summary>
    const int kMemoryWindow = 20;

    /// <summary>A hundred kilobytes a trip would pass this over a long run.</summary>
    const long kMemoryNoise = 16L << 20;

    static int Trips => Math.Max(int.TryParse(Environment.GetEnvironmentVariable("ORVO_LEAK_TRIPS"), out var trips) ? trips : kShortTrips, kWarmTrips + 2 * kMemoryWindow);

    readonly record struct Counts(int Objects, int Tweens, int Routines, int Handlers, int Meshes, int Materials, int Textures)
    {
        public override string ToString() =>
            $"objects {Objects}, tweens {Tweens}, routines {Routines}, handlers {Handlers}, meshes {Meshes}, materials {Materials}, textures {Textures}";
    }

    [Fact]
    public void Trips_into_a_puzzle_and_back_leave_the_game_as_they_found_it()
    {
        using var game = new WholeGame();
        var map = SelectController.Instance!;
        if (map.SelectedPuzzleIndex < 0) game.Press(Key.Return).Settle();
        for (var i = 0; i < kWarmTrips; i++) Trip(game);

        // The console keeps the latest lines of the log up to its limit; it is filled first, so that its lines
        // count as the same on both sides.
        for (var i = 0; i < Vantor.Console.ConsoleSettings.MaxEntries; i++) Vantor.Console.DeveloperConsole.Log("A line before the count.");
        var warm = Count();
        var warmMemory = LeastMemoryOver(game, kMemoryWindow);
        for (var i = kWarmTrips + 2 * kMemoryWindow; i < Trips; i++) Trip(game);
        var lateMemory = LeastMemoryOver(game, kMemoryWindow);
        var late = Count();

        var report = $"after {kWarmTrips} trips: {warm}, memory {warmMemory / 1024} KiB\nafter {Trips} trips: {late}, memory {lateMemory / 1024} KiB";
        File.WriteAllText(Path.Combine(Path.GetTempPath(), "orvo-leak.txt"), report);
        Assert.True(late.Objects <= warm.Objects + kCountNoise, report);
        Assert.True(late.Tweens <= warm.Tweens + kCountNoise, report);
        Assert.True(late.Routines <= warm.Routines + kCountNoise, report);
        Assert.True(late.Handlers <= warm.Handlers + kCountNoise, report);
        Assert.True(late.Meshes <= warm.Meshes + kCountNoise, report);
        Assert.True(late.Materials <= warm.Materials + kCountNoise, report);
        Assert.True(late.Textures <= warm.Textures + kCountNoise, report);
        Assert.True(lateMemory - warmMemory < kMemoryNoise, report);
    }

    /// <summary>Makes the given number of trips and gives the least heap read after one of them.</summary>
    static long LeastMemoryOver(WholeGame game, int trips)
    {
        var least = long.MaxValue;
        for (var i = 0; i < trips; i++)
        {
            Trip(game);
            least = Math.Min(least, GC.GetTotalMemory(forceFullCollection: true));
        }

        return least;
    }

    static void Trip(WholeGame game)
    {
        game.Press(Key.Return).Until(() => LevelController.Level is not null && SelectController.Instance is null).Settle().Dismiss();
        game.Press(Key.Escape).Until(() => SelectController.Instance is not null && LevelController.Level is null).Settle();
    }

    static Counts Count()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // The developer console keeps the latest lines of the log, up to its limit, as objects of their own.
        var consoleLines = SceneObject.FindAll<Vantor.Console.UI.TextEntry>(includeInactive: true).Count;
        return new Counts(Census.SceneObjects - consoleLines, Census.Tweens, Census.Routines, Handlers(), Asset.Live<Mesh>(), Asset.Live<Material>(), Asset.Live<Texture2D>() + Asset.Live<RenderTexture>());
    }

    /// <summary>Handlers on every static event the game keeps, its event hub, and the touch gestures.</summary>
    static int Handlers()
    {
        object?[] hubs = [GameController.Callbacks, Controls.Swipe, Controls.Tap, Controls.LevelDrag, Controls.CameraDrag];
        Type[] statics = [typeof(MobileUI), typeof(Localizer), typeof(LevelController), typeof(CustomPlayer), typeof(Scenes), typeof(Application)];
        return hubs.Sum(h => h is null ? 0 : HandlersOn(h.GetType(), h)) + statics.Sum(t => HandlersOn(t, null));
    }

    static int HandlersOn(Type type, object? target)
    {
        var flags = BindingFlags.NonPublic | BindingFlags.Public | (target is null ? BindingFlags.Static : BindingFlags.Instance);
        return type.GetFields(flags)
            .Where(f => typeof(Delegate).IsAssignableFrom(f.FieldType) && type.GetEvent(f.Name, flags) is not null)
            .Sum(f => (f.GetValue(target) as Delegate)?.GetInvocationList().Length ?? 0);
    }
}
