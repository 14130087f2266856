/*
 * Checks the ordering of scene objects and the tagged log lines on a running headless engine. The
 * constructor starts the application before it subscribes mLog, so start-up messages stay out of
 * the expected lines. Dispose takes the handler off the static event before the host goes.
 */
using Vantor.Engine;
using Vantor.Orvo.Util;
using Vantor.Orvo.Util.ExtensionMethods;

namespace Orvo.Tests;

public sealed class GameHostTests : IDisposable
{
    readonly HeadlessHost mHost = new();
    readonly List<LogEntry> mLog = [];

    public GameHostTests()
    {
        Application.Start(mHost);
        Log.Message += mLog.Add;
    }

    public void Dispose()
    {
        Log.Message -= mLog.Add;
        mHost.Dispose();
    }

    [Fact]
    public void Scene_objects_come_in_order_of_position_then_facing()
    {
        SceneObject At(float x, float y, float z, float turn = 0f)
        {
            var o = new SceneObject();
            o.Transform.Position = new(x, y, z);
            o.Transform.Rotation = Rotations.Euler(0, turn, 0);
            return o;
        }

        var a = At(1, 0, 0);
        var b = At(0, 5, 0);
        var c = At(0, 1, 0, turn: 90);
        var d = At(0, 1, 0);
        SceneObject[] input = [a, b, c, d];

        // Position decides first, with x ahead of y: b at (0, 5, 0) comes before a at (1, 0, 0).
        // The equal positions of c and d are settled by the turn, 0 before 90.
        Assert.Equal([d, c, b, a], input.EnsureOrder());
        // The input array must keep its order, so the sorting may not happen in place.
        Assert.Equal([a, b, c, d], input);
    }

    [Fact]
    public void Tagged_log_lines_carry_their_header_and_null_writes_nothing()
    {
        FancyLog.GameLog(null);
        FancyLog.LevelLog("ready");
        FancyLog.GameLog(42);

        Assert.Equal(["<b><color=#176e4b>[LEVEL]</color></b> ready", "<b><color=#8f461f>[GAME]</color></b> 42"], mLog.Select(e => e.Text));
    }
}
