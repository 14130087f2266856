using System.Collections;

namespace Vantor.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the virtual hooks: <see cref="OnCreate"/> once the whole
/// scene or template around it is built, <see cref="OnEnable"/>/<see cref="OnDisable"/> as it becomes live or not,
/// <see cref="OnStart"/> before its first update, then <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/> each
/// frame, and <see cref="OnDestroy"/> last.
/// </summary>
public abstract class Component
{
    bool mEnabled = true;
    SceneObject? mSceneObject;

    public SceneObject SceneObject => mSceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public long Id { get; private set; }
    public bool IsDestroyed { get; private set; }
    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsLive { get; set; }
    internal bool IsDestroyPending { get; set; }
    internal bool InBuild { get; set; }
    internal int Order { get; private set; }

    public bool Enabled
    {
        get => mEnabled;
        set
        {
            if (mEnabled == value) return;
            mEnabled = value;
            World.EnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an object that is active with all its parents.</summary>
    public bool IsActiveAndEnabled => mEnabled && !IsDestroyed && mSceneObject is { ActiveInHierarchy: true };

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>The application was paused (minimised) or resumed.</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The application's window gained or lost focus.</summary>
    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The application is quitting; heard by every component before anything is destroyed.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Starts a routine; it runs up to its first wait before this returns.</summary>
    public Routine StartRoutine(IEnumerator body) => Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    internal void Attach(SceneObject owner)
    {
        if (mSceneObject is not null) throw new InvalidOperationException($"{GetType().Name} is attached already.");
        mSceneObject = owner;
        Id = World.NextId();
        Order = ExecutionOrderAttribute.Of(GetType());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    public override string ToString() => mSceneObject is null ? GetType().Name : $"{mSceneObject.Name} ({GetType().Name})";
}

/// <summary>
/// Orders updates: lower runs earlier; components of one order run in order of creation.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    static readonly Dictionary<Type, int> sCache = [];

    public int Order { get; } = order;

    internal static int Of(Type type)
    {
        if (sCache.TryGetValue(type, out var order)) return order;
        order = type.GetCustomAttributes(typeof(ExecutionOrderAttribute), true) is [ExecutionOrderAttribute a, ..] ? a.Order : 0;
        sCache[type] = order;
        return order;
    }
}
