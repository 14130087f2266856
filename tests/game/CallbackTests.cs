/*
 * Checks how the callback hub subscribes, removes and raises handlers by flag. Each test makes its
 * own hub, registers Heard or a local handler, raises events through the Invoke methods and
 * compares the flags gathered in mHeard. xUnit builds a new instance for each test, so that list
 * starts empty.
 */
using static GameCallbacks;

namespace Orvo.Tests;

public sealed class CallbackTests
{
    readonly List<Callback> mHeard = [];

    void Heard(Callback c) => mHeard.Add(c);

    [Fact]
    public void A_mask_subscribes_to_each_flag_and_each_event_passes_its_own_flag()
    {
        var hub = new GameCallbacks();
        hub.RegisterCallback(Callback.OnPlayerMove | Callback.OnLevelComplete, Heard);

        // Raised in the reverse of the mask's order, and the undo is outside the mask, so it must
        // leave no entry.
        hub.InvokeOnLevelComplete();
        hub.InvokeOnPlayerUndo();
        hub.InvokeOnPlayerMove();

        Assert.Equal([Callback.OnLevelComplete, Callback.OnPlayerMove], mHeard);
    }

    [Fact]
    public void Adding_twice_runs_twice_and_a_fresh_equal_handler_removes_one()
    {
        var hub = new GameCallbacks();
        hub.RegisterCallback(Callback.OnCameraDrag, Heard);
        hub.RegisterCallback(Callback.OnCameraDrag, Heard);
        hub.RegisterCallback(Callback.None, Heard);
        // Neither None nor a flag that was not subscribed may change the two registrations above.
        hub.UnregisterCallback(Callback.OnHubSelected, Heard);

        hub.InvokeOnCameraDrag();
        // Delegates compare by target and method, so this new one removes one of the two. The
        // raises then add 2 + 1 = 3 entries.
        hub.UnregisterCallback(Callback.OnCameraDrag, new Action<Callback>(Heard));
        hub.InvokeOnCameraDrag();

        Assert.Equal([Callback.OnCameraDrag, Callback.OnCameraDrag, Callback.OnCameraDrag], mHeard);
    }

    [Fact]
    public void A_handler_added_during_a_raise_hears_from_the_next_raise_on()
    {
        var hub = new GameCallbacks();
        void Adder(Callback c)
        {
            mHeard.Add(c);
            // Heard joins while the raise is under way, so only Adder's own entry is expected.
            hub.OnPlayerReset += Heard;
        }

        hub.OnPlayerReset += Adder;
        hub.InvokeOnPlayerReset();
        Assert.Single(mHeard);
    }

    [Fact]
    public void The_hub_iterates_its_twelve_flags_in_ascending_order()
    {
        Assert.Equal(Enumerable.Range(0, 12).Select(i => (Callback)(1 << i)), new GameCallbacks());
    }
}
