/*
 * Drives components through their hooks and keeps the lists of what exists. Created registers a
 * component and, outside a build, creates and reconciles it at once; inside one it waits for the
 * outermost EndBuild. Reconcile is where a component goes live or stops being live short of
 * destruction, and going live queues it for StartPending. Destruction is queued and carried out by
 * DestroyQueued, or done directly by DestroyNow; either way dead entries stay in the lists until
 * Compact. Hooks run inside try blocks, so one that throws is logged and the others still run.
 */
namespace Vantor.Engine;

/// <summary>
/// Every live object and component, and the life cycle that moves them from built to created, live, started and
/// destroyed. Only the engine touches it; game code goes through <see cref="SceneObject"/> and <see cref="Component"/>.
/// </summary>
static class World
{
    static long sNextId;
    static int sBuildDepth;
    static readonly Stack<Scene> sBuildTargets = new();
    static readonly List<Component> sPendingBuild = [];
    static readonly List<Component> sPendingStart = [];
    static readonly List<SceneObject> sDestroyQueue = [];
    static readonly List<Component> sComponentDestroyQueue = [];
    static bool sNeedsCompaction;

    public static readonly List<SceneObject> Objects = [];
    public static readonly List<Component> Components = [];
    public static readonly List<Component> Updaters = [];
    public static readonly List<Component> LateUpdaters = [];

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public static Scene Persistent { get; private set; } = new("Persistent", "Persistent");

    public static long NextId() => ++sNextId;

    /// <summary>
    /// Forgets everything without calling OnDisable or OnDestroy, and replaces Persistent, so a
    /// reference to the earlier scene no longer matches it.
    /// </summary>
    public static void Reset()
    {
        sNextId = 0;
        sBuildDepth = 0;
        sBuildTargets.Clear();
        sPendingBuild.Clear();
        sPendingStart.Clear();
        sDestroyQueue.Clear();
        sComponentDestroyQueue.Clear();
        Objects.Clear();
        Components.Clear();
        Updaters.Clear();
        LateUpdaters.Clear();
        Persistent = new Scene("Persistent", "Persistent") { IsLoaded = true };
    }

    public static Scene SceneForNewObjects() =>
        sBuildTargets.Count > 0 ? sBuildTargets.Peek() : Scenes.Active ?? Scenes.CreateDefault();

    public static void Register(SceneObject o) => Objects.Add(o);

    /// <summary>
    /// Opens a build: components added until the matching <see cref="EndBuild"/> hear nothing until all of them exist
    /// with their authored values.
    /// </summary>
    public static void BeginBuild(Scene? target)
    {
        sBuildDepth++;
        // The fallback is worked out before the push, so a nested build without a target goes into
        // the enclosing build's scene.
        sBuildTargets.Push(target ?? SceneForNewObjects());
    }

    public static void EndBuild()
    {
        sBuildTargets.Pop();
        // Only the outermost build releases its components: a template built inside a scene build
        // takes the depth from 2 to 1 and returns here.
        if (--sBuildDepth > 0) return;
        var built = sPendingBuild.ToArray();
        sPendingBuild.Clear();
        // Flags are cleared for all before any hook runs, because Reconcile ignores a component
        // still in a build and a hook may activate a neighbour. Two passes follow, so the active
        // components have had OnCreate before this method enables the first.
        foreach (var c in built) c.InBuild = false;
        foreach (var c in built)
        {
            if (!c.IsDestroyed && c.SceneObject.ActiveInHierarchy) Create(c);
        }

        foreach (var c in built) Reconcile(c);
    }

    public static void Created(Component c)
    {
        Components.Add(c);
        var type = c.GetType();
        // Joins the update lists whether or not it is live, so being listed does not mean that it
        // should be updated now.
        if (Overrides.Update(type)) Insert(Updaters, c);
        if (Overrides.LateUpdate(type)) Insert(LateUpdaters, c);
        if (sBuildDepth > 0)
        {
            c.InBuild = true;
            sPendingBuild.Add(c);
            return;
        }

        if (c.SceneObject.ActiveInHierarchy) Create(c);
        Reconcile(c);
    }

    static void Insert(List<Component> list, Component c)
    {
        // Sorted by execution order, then creation; new components nearly always go at the end of their order.
        var i = list.Count;
        while (i > 0 && list[i - 1].Order > c.Order) i--;
        // Equal orders stop the search, which keeps creation order: adding order 0 to 0, 0, 10
        // passes only the 10 and inserts at index 2.
        list.Insert(i, c);
    }

    static void Create(Component c)
    {
        if (c.IsCreated) return;
        // Set before the hook, so neither a nested call nor an OnCreate that threw leads to a
        // second one.
        c.IsCreated = true;
        try
        {
            c.OnCreate();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{c} OnCreate");
        }
    }

    /// <summary>Brings a component's live state in line with its object's activation and its own enabled flag.</summary>
    public static void Reconcile(Component c)
    {
        if (c.IsDestroyed || c.InBuild) return;
        if (!c.IsCreated && c.SceneObject.ActiveInHierarchy) Create(c);
        var shouldLive = c.IsActiveAndEnabled && c.IsCreated;
        if (shouldLive && !c.IsLive)
        {
            c.IsLive = true;
            // Disabling and enabling again before the start adds a second entry; StartPending
            // skips it because the first has set IsStarted.
            if (!c.IsStarted) sPendingStart.Add(c);
            try
            {
                c.OnEnable();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} OnEnable");
            }
        }
        else if (!shouldLive && c.IsLive)
        {
            c.IsLive = false;
            // Disabling just the component leaves its routines running; they stop here only when
            // the object itself is inactive.
            if (!c.SceneObject.ActiveInHierarchy) Routines.StopAll(c);
            try
            {
                c.OnDisable();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} OnDisable");
            }
        }
    }

    public static void EnabledChanged(Component c) => Reconcile(c);

    public static void ActivationChanged(SceneObject o, bool active) => HierarchyChanged(o);

    public static void HierarchyChanged(SceneObject o)
    {
        // Snapshot: a hook may add components or children while we walk.
        foreach (var c in o.Components.ToArray()) Reconcile(c);
        foreach (var child in o.Transform.Children.ToArray()) HierarchyChanged(child.SceneObject);
    }

    /// <summary>Calls OnStart on every live component that has not started yet, including ones that a start adds.</summary>
    public static void StartPending()
    {
        // An index loop that reads Count again each time, since OnStart may append to the list and
        // a foreach would then throw.
        for (var i = 0; i < sPendingStart.Count; i++)
        {
            var c = sPendingStart[i];
            if (c.IsStarted || c.IsDestroyed || !c.IsLive) continue;
            c.IsStarted = true;
            try
            {
                c.OnStart();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} OnStart");
            }
        }

        // Components that were not live stay queued for a later call.
        sPendingStart.RemoveAll(c => c.IsStarted || c.IsDestroyed);
    }

    public static void QueueDestroy(SceneObject o)
    {
        if (o.IsDestroyPending) return;
        o.IsDestroyPending = true;
        sDestroyQueue.Add(o);
    }

    public static void QueueDestroy(Component c)
    {
        if (c.IsDestroyPending) return;
        c.IsDestroyPending = true;
        sComponentDestroyQueue.Add(c);
    }

    /// <summary>The frame's last step: everything destroyed during the frame goes now.</summary>
    public static void DestroyQueued()
    {
        // Hooks may queue more destruction. Each round copies and clears the queues first, so
        // additions fall into the next round and still go in this call.
        while (sDestroyQueue.Count > 0 || sComponentDestroyQueue.Count > 0)
        {
            var objects = sDestroyQueue.ToArray();
            var components = sComponentDestroyQueue.ToArray();
            sDestroyQueue.Clear();
            sComponentDestroyQueue.Clear();
            foreach (var c in components) DestroyComponent(c);
            foreach (var o in objects) DestroyNow(o);
        }

        if (sNeedsCompaction) Compact();
    }

    public static void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed) return;
        // Children go before their parent, and the object is marked destroyed only after its
        // components' hooks have run. Copies are walked because each destruction removes an entry
        // from the list.
        foreach (var child in o.Transform.Children.ToArray()) DestroyNow(child.SceneObject);
        foreach (var c in o.Components.ToArray()) DestroyComponent(c);
        o.MarkDestroyed();
        if (o.Transform.Parent is { } parent) parent.DetachChild(o.Transform);
        else o.Scene.RemoveRoot(o);
        sNeedsCompaction = true;
    }

    static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.IsLive)
        {
            c.IsLive = false;
            try
            {
                c.OnDisable();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} OnDisable");
            }
        }

        // Needed even when the component was not live, since disabling it alone does not stop its
        // routines.
        Routines.StopAll(c);
        // A component whose object was never active had no OnCreate, so it gets no OnDestroy
        // either.
        if (c.IsCreated)
        {
            try
            {
                c.OnDestroy();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} OnDestroy");
            }
        }

        c.MarkDestroyed();
        c.SceneObject.RemoveComponent(c);
        sNeedsCompaction = true;
    }

    static void Compact()
    {
        sNeedsCompaction = false;
        Objects.RemoveAll(o => o.IsDestroyed);
        Components.RemoveAll(c => c.IsDestroyed);
        Updaters.RemoveAll(c => c.IsDestroyed);
        LateUpdaters.RemoveAll(c => c.IsDestroyed);
        sPendingStart.RemoveAll(c => c.IsDestroyed);
    }

    /// <summary>Which hooks a type overrides, so that the frame loop visits only components that do something.</summary>
    static class Overrides
    {
        /// <summary>
        /// Depends only on the types, so Reset leaves it filled.
        /// </summary>
        static readonly Dictionary<Type, (bool Update, bool Late)> sCache = [];

        public static bool Update(Type type) => Get(type).Update;

        public static bool LateUpdate(Type type) => Get(type).Late;

        static (bool Update, bool Late) Get(Type type)
        {
            if (sCache.TryGetValue(type, out var found)) return found;
            static bool Declared(Type t, string name)
            {
                var method = t.GetMethod(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
                // Reflection finds the most derived version, so an override inherited from a class
                // between this type and Component counts too.
                return method is not null && method.DeclaringType != typeof(Component);
            }

            found = (Declared(type, nameof(Component.OnUpdate)), Declared(type, nameof(Component.OnLateUpdate)));
            sCache[type] = found;
            return found;
        }
    }
}
