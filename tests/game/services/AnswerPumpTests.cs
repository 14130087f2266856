/*
 * Checks that AnswerPump gives queued answers in order, on later frames, and keeps no reference to
 * them afterwards. The test steps frames until the pump is idle, then forces collections and looks
 * at weak references to the data the answers held.
 */
using System.Runtime.CompilerServices;
using Vantor.Orvo.Integration.Local;

namespace Orvo.Tests.Services;

public sealed class AnswerPumpTests : GameTest
{
    const int kAnswers = 3;

    [Fact]
    public void Answers_are_given_in_order_on_a_later_frame_and_then_let_go_with_all_they_hold()
    {
        var pump = new AnswerPump();
        var given = new List<int>();
        var held = Ask(pump, given);
        Assert.Empty(given);
        for (var i = 0; i < 2000 && !pump.Idle; i++)
        {
            Thread.Sleep(1);
            Step();
        }

        Assert.Equal([0, 1, 2, kAnswers], given);
        // The second collection takes what was waiting for its finalizer during the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(held, payload => Assert.False(payload.IsAlive, "An answer given is still held by the pump."));
    }

    /// <summary>Answers that each hold a block, as an upload's answer holds the screen's picture; only weak references come back.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] Ask(AnswerPump pump, List<int> given)
    {
        var held = new List<WeakReference>();
        for (var i = 0; i < kAnswers; i++)
        {
            // The closures would share the loop variable i and all report 3, so each captures a
            // copy.
            var (payload, index) = (new byte[1024], i);
            held.Add(new WeakReference(payload));
            pump.Answer(() =>
            {
                GC.KeepAlive(payload);
                given.Add(index);
            });
        }

        var result = new byte[kAnswers];
        held.Add(new WeakReference(result));
        // The answer adds the length of the result, 3, as the fourth number.
        pump.Run(() => result, bytes => given.Add(bytes.Length));
        return [.. held];
    }
}
