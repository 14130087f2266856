/*
 * Tests scene loading and unloading across host frames. Each registered scene makes one object
 * with a marker that records its name on creation, so the static list shows which scenes have been
 * activated and in what order.
 */
namespace Vantor.Engine.Tests;

public sealed class SceneLoadingTests : EngineTest
{
    sealed class Marker : Component
    {
        public static readonly List<string> Created = [];

        protected internal override void OnCreate() => Created.Add(Name);
    }

    public SceneLoadingTests()
    {
        // The list is static and outlives a test, so it must be emptied before the next one.
        Marker.Created.Clear();
        foreach (var name in new[] { "boot", "root", "level" })
        {
            SceneCatalog.Register($"Assets/_scenes/{name}.scene", _ => new SceneObject(name).Add<Marker>());
        }
    }

    [Fact]
    public void A_held_load_rests_at_nine_tenths_and_holds_back_the_loads_after_it()
    {
        Scenes.Load("boot");
        var root = Scenes.LoadAsync("root");
        root.AllowActivation = false;
        // Uses the full asset path where the other loads use the short name; both find the scene.
        var level = Scenes.LoadAsync("Assets/_scenes/level.scene");

        Host.Steps(5);
        Assert.Equal(SceneOperation.kHeldProgress, root.Progress);
        Assert.False(root.IsDone || level.IsDone);
        Assert.Equal(["boot"], Marker.Created);

        root.AllowActivation = true;
        // Once the hold is lifted, one frame finishes both loads in the order they were requested,
        // and boot remains the active scene.
        Host.Step();
        Assert.True(root.IsDone && level.IsDone);
        Assert.Equal(["boot", "root", "level"], Marker.Created);
        Assert.Equal("boot", Scenes.Active?.Name);
        Assert.Equal(["boot", "root", "level"], Scenes.Loaded.Select(s => s.Name));
    }

    [Fact]
    public void Unloading_destroys_the_scene_and_persistent_objects_survive()
    {
        var level = Scenes.Load("level");
        var keeper = new SceneObject("keeper");
        keeper.MakePersistent();
        var marker = SceneObject.FindFirst<Marker>()!;

        var unload = Scenes.UnloadAsync(level);
        Host.Step();

        Assert.True(unload.IsDone && marker.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.DoesNotContain(level, Scenes.Loaded);
    }
}
