/*
 * Checks the life of the input hub and the frame in which an injected input shows. EarlyInjector
 * updates before the hub and ActionReader after it, so the reader's list records what game code
 * would see in each frame. Other tests create the hub by first use, place it in a scene, load a
 * second one or shut the application down, and then check which hub remains and that actions can
 * still be read.
 */
using Vantor.Engine;
using Vantor.Orvo.Control;

namespace Orvo.Tests;

/// <summary>Reads an action during every frame's update, after the hub; optionally acts on the activation.</summary>
sealed class ActionReader : Component
{
    /// <summary>
    /// Gets one entry per frame, so comparing the whole list also proves that the state was absent
    /// before and after.
    /// </summary>
    public readonly List<ButtonState> Seen = [];
    public DiscreteInputType Action = DiscreteInputType.LevelUndo;
    public int Acted;

    protected override void OnUpdate()
    {
        Seen.Add(Controls.DiscreteInput.GetInput(Action));
        // The first reader to act sets the shared flag, and later readers in the same frame stop
        // here. The flag has to be cleared between frames or no further activation would get
        // through.
        if ((Controls.Activate & ButtonState.Pressed) == 0 || Controls.Consumed) return;
        Controls.Consumed = true;
        Acted++;
    }
}

/// <summary>Injects an input in its update, before the hub's.</summary>
[ExecutionOrder(-2000)]
sealed class EarlyInjector : Component
{
    public bool Armed;

    protected override void OnUpdate()
    {
        if (!Armed) return;
        // Disarmed before injecting, so each arming gives a single injection.
        Armed = false;
        Controls.DiscreteInput.InjectInput(DiscreteInputType.LevelUndo, ButtonState.Pressed);
    }
}

public sealed class ControlsHubTests() : GameTest(dpi: 0f)
{
    ActionReader Reader(DiscreteInputType action = DiscreteInputType.LevelUndo)
    {
        var reader = new SceneObject("Reader").Add<ActionReader>();
        reader.Action = action;
        return reader;
    }

    [Fact]
    public void An_injected_input_shows_for_the_whole_next_frame_only()
    {
        _ = Controls.Instance;
        var reader = Reader();
        Step();
        Controls.DiscreteInput.InjectInput(DiscreteInputType.LevelUndo, ButtonState.Pressed);
        // Two injections for one action combine: Pressed and Released together read as Changed.
        Controls.DiscreteInput.InjectInput(DiscreteInputType.LevelUndo, ButtonState.Released);
        Step();
        Assert.Equal(ButtonState.Changed, Controls.LevelUndo);
        Step();

        Assert.Equal([ButtonState.None, ButtonState.Changed, ButtonState.None], reader.Seen);
    }

    [Fact]
    public void An_input_injected_before_the_hub_updates_shows_in_the_same_frame()
    {
        _ = Controls.Instance;
        var injector = new SceneObject("Injector").Add<EarlyInjector>();
        var reader = Reader();
        Step();
        // The injection happens inside the next frame, ahead of the hub, so that same frame must
        // show it. The second frame then reads None.
        injector.Armed = true;
        Step(2);

        Assert.Equal([ButtonState.None, ButtonState.Pressed, ButtonState.None], reader.Seen);
    }

    [Fact]
    public void An_injected_leave_also_activates_the_level()
    {
        _ = Controls.Instance;
        Step();
        Controls.DiscreteInput.InjectInput(DiscreteInputType.Leave, ButtonState.Pressed);
        Step();

        Assert.Equal(ButtonState.Pressed, Controls.ActivateLevel);
        // Leave brings ActivateLevel with it but not Activate, the same as the Escape key.
        Assert.Equal(ButtonState.None, Controls.Activate);
    }

    [Fact]
    public void Only_the_first_reader_acts_on_an_activation_and_the_flag_clears_each_frame()
    {
        _ = Controls.Instance;
        var first = Reader();
        var second = Reader();
        Step();
        KeyDown(Key.Return);
        Step();
        KeyUp(Key.Return);
        Step();
        // A second activation through another key. The first reader reaches 2 only if the flag was
        // cleared after its first turn.
        KeyDown(Key.KeypadEnter);
        Step();

        Assert.Equal((2, 0), (first.Acted, second.Acted));
    }

    [Fact]
    public void The_first_use_creates_one_persistent_hub_and_a_later_hub_removes_itself()
    {
        SceneCatalog.Register(new SceneDefinition("Tests/Input/HubScene", (_, _) => new SceneObject("Second hub").Add<Controls>()));
        var hub = Controls.Instance;
        Assert.Same(hub, Controls.Instance);
        Step();
        Scenes.Load("Tests/Input/HubScene");
        // Leaves frames for the scene to load and for its extra hub to remove itself.
        Step(2);

        var hubs = SceneObject.FindAll<Controls>();
        Assert.Equal([hub!], hubs);
        Assert.Equal("Controls", hub!.SceneObject.Name);
        Assert.Equal("Persistent", hub.SceneObject.Scene.Name);
    }

    [Fact]
    public void A_hub_found_before_its_own_set_up_stays_the_hub()
    {
        Controls? placed = null, found = null;
        SceneCatalog.Register(new SceneDefinition("Tests/Input/PlacedHub", (_, _) =>
        {
            placed = new SceneObject("Input").Add<Controls>();
            // Asked for while the scene is still being built, so it must find the hub just placed
            // rather than create another.
            found = Controls.Instance;
        }));
        Scenes.Load("Tests/Input/PlacedHub");
        Step();

        Assert.NotNull(placed);
        Assert.Same(placed, found);

        Assert.Same(placed, Controls.Instance);
        Assert.False(placed.IsDestroyed);
        // The object was made as "Input", so the hub has renamed it.
        Assert.Equal("Controls", placed.SceneObject.Name);
    }

    [Fact]
    public void Actions_read_before_any_hub_give_their_keys()
    {
        // No hub has been asked for yet, so reading the action has to work without that step.
        KeyDown(Key.Escape);
        Step();

        Assert.Equal(ButtonState.Pressed, Controls.Leave);
    }

    [Fact]
    public void Once_quitting_the_hub_is_gone_but_actions_still_read_their_keys()
    {
        _ = Controls.Instance;
        KeyDown(Key.Escape);
        Step();
        Application.Shutdown();

        // After shutdown the property must give null instead of creating a new hub, while the key
        // pressed in the last frame can still be read.
        Assert.Null(Controls.Instance);
        Assert.Equal(ButtonState.Pressed, Controls.Leave);
    }

    [Fact]
    public void A_screen_without_a_density_counts_as_160_dpi()
    {
        // The constructor gave the host a density of 0, so 160 can only come from the fallback.
        Assert.Equal(160f, Controls.Dpi);
    }
}
