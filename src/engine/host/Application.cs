using System.Reflection;

namespace Vantor.Engine;

/// <summary>
/// Runs the frames. The host calls <see cref="Start"/> once, then <see cref="Frame"/> for every frame, and
/// <see cref="Shutdown"/> when it stops.
/// </summary>
public static class Application
{
    static readonly Snapshot<Component> sUpdating = new();

    public static IHost? Host { get; private set; }

    public static bool IsRunning { get; private set; }

    /// <summary>True while the application is paused (minimised).</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsFocused { get; private set; } = true;

    public static bool IsQuitting { get; private set; }

    /// <summary>Raised once when the application starts to quit, after the components have heard of it.</summary>
    public static event Action? Quitting;

    /// <summary>A fresh engine on the given host: no scenes, objects, routines or tweens are left from before.</summary>
    public static void Start(IHost host)
    {
        Host = host;
        IsRunning = true;
        IsPaused = false;
        IsFocused = true;
        IsQuitting = false;
        Quitting = null;
        World.Reset();
        Scenes.Reset();
        Routines.Reset();
        Tweening.Tweens.Reset();
        Input.Reset();
        Input.MousePresent = host.HasMouse;
        Time.Reset();
        RunStartHooks();
    }

    /// <summary>One frame, <paramref name="realSeconds"/> after the last.</summary>
    public static void Frame(double realSeconds)
    {
        if (!IsRunning) return;
        Time.Advance(realSeconds);
        Input.BeginFrame();
        Scenes.Step();
        World.StartPending();
        UI.EventSystem.Step();
        Update(World.Updaters, late: false);
        Routines.Step(endOfFrame: false);
        Tweening.Tweens.Step();
        Update(World.LateUpdaters, late: true);
        Graphics.Rendering.Draw();
        Routines.Step(endOfFrame: true);
        World.DestroyQueued();
        Audio.Mixer.Sync();
    }

    static void Update(List<Component> list, bool late)
    {
        // A snapshot, so that components added or destroyed by an update do not shift the walk.
        foreach (var c in sUpdating.Of(list))
        {
            if (!c.IsStarted || !c.IsLive || c.IsDestroyed) continue;
            try
            {
                if (late) c.OnLateUpdate();
                else c.OnUpdate();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} {(late ? "OnLateUpdate" : "OnUpdate")}");
            }
        }
    }

    /// <summary>The application was minimised (paused) or restored.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Broadcast(c => c.OnPause(paused), "OnPause");
    }

    public static void SetFocused(bool focused)
    {
        if (focused == IsFocused) return;
        IsFocused = focused;
        if (!focused) Input.ReleaseAll();
        Broadcast(c => c.OnFocus(focused), "OnFocus");
    }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => Host?.RequestQuit();

    /// <summary>Every component hears of the quit, then everything is destroyed.</summary>
    public static void Shutdown()
    {
        if (!IsRunning) return;
        IsQuitting = true;
        Broadcast(c => c.OnQuit(), "OnQuit");
        try
        {
            Quitting?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Quitting handler");
        }

        foreach (var scene in Scenes.Loaded.ToArray()) Scenes.Unload(scene);
        foreach (var root in World.Persistent.Roots.ToArray()) World.DestroyNow(root);
        IsRunning = false;
    }

    static void Broadcast(Action<Component> hook, string name)
    {
        foreach (var c in World.Components.ToArray())
        {
            if (c.IsDestroyed || !c.IsCreated) continue;
            try
            {
                hook(c);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} {name}");
            }
        }
    }

    static bool sWatchingLoads;

    /// <summary>
    /// Runs the start hooks of every loaded assembly that uses the engine, and of each one that loads later: the
    /// game's assemblies are often loaded only when their code is first called, after the engine has started.
    /// </summary>
    static void RunStartHooks()
    {
        if (!sWatchingLoads)
        {
            sWatchingLoads = true;
            AppDomain.CurrentDomain.AssemblyLoad += (_, e) =>
            {
                if (IsRunning) RunStartHooks(e.LoadedAssembly);
            };
        }

        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies()) RunStartHooks(assembly);
    }

    static void RunStartHooks(Assembly assembly)
    {
        var engine = typeof(Application).Assembly.GetName().Name;
        if (assembly.IsDynamic) return;
        if (assembly != typeof(Application).Assembly && !assembly.GetReferencedAssemblies().Any(a => a.Name == engine)) return;
        foreach (var type in SafeTypes(assembly))
        {
            foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (method.IsDefined(typeof(OnEngineStartAttribute), false)) method.Invoke(null, null);
            }
        }
    }

    static Type[] SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }
}

/// <summary>
/// Marks a parameterless static method that sets a class's static state afresh each time an engine starts, so
/// that a second run in one process begins exactly like the first.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnEngineStartAttribute : Attribute;
