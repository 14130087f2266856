namespace Vantor.Engine;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, a transform and the components that give it behaviour.
/// A destroyed object is not null; ask <see cref="IsDestroyed"/> or use <see cref="Alive{T}"/>.
/// </summary>
public sealed partial class SceneObject
{
    public const string kUntagged = "Untagged";

    readonly List<Component> mComponents = [];
    bool mActiveSelf = true;

    /// <summary>Creates an object in the scene being built, else in the active scene.</summary>
    public SceneObject(string name = "Object", Transform? parent = null)
    {
        Name = name;
        Id = World.NextId();
        Transform = new Transform(this);
        if (parent is null)
        {
            Scene = World.SceneForNewObjects();
            Scene.AddRoot(this);
        }
        else
        {
            Scene = parent.SceneObject.Scene;
            Transform.SetParent(parent, worldPositionStays: false);
        }

        World.Register(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = kUntagged;

    /// <summary>The object's layer, 0 to 31, which cameras and rays filter by.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public Scene Scene { get; private set; }
    public long Id { get; }
    public bool IsDestroyed { get; private set; }
    internal bool IsDestroyPending { get; set; }

    public ListView<Component> Components => new(mComponents);

    public bool ActiveSelf => mActiveSelf;

    public bool ActiveInHierarchy => mActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public bool CompareTag(string tag) => Tag == tag;

    public T Add<T>() where T : Component, new() => (T)Add(new T());

    public Component Add(Component component)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Attach(this);
        mComponents.Add(component);
        World.Created(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in mComponents)
        {
            if (c is T match && !c.IsDestroyed) return match;
        }

        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in mComponents)
        {
            if (c is T match && !c.IsDestroyed) list.Add(match);
        }

        return list;
    }

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetInChildren<T>(includeInactive);
            if (found is not null) return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in mComponents)
        {
            if (c is T match && !c.IsDestroyed) list.Add(match);
        }

        foreach (var child in Transform.Children) child.SceneObject.CollectInChildren(list, includeInactive);
    }

    public T? GetInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var found = o.Get<T>();
            if (found is not null) return found;
        }

        return null;
    }

    public void SetActive(bool active)
    {
        if (active == mActiveSelf || IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        mActiveSelf = active;
        if (wasActive != ActiveInHierarchy) World.ActivationChanged(this, ActiveInHierarchy);
    }

    /// <summary>Keeps the object (and its children) alive across scene loads.</summary>
    public void MakePersistent()
    {
        if (Parent is not null) Transform.SetParent(null);
        MoveToScene(World.Persistent);
    }

    /// <summary>Moves the object, with everything below it, into another loaded scene.</summary>
    public void MoveToScene(Scene scene)
    {
        if (scene == Scene) return;
        if (Parent is null)
        {
            Scene.RemoveRoot(this);
            scene.AddRoot(this);
        }

        Scene = scene;
        foreach (var child in Transform.Children) child.SceneObject.MoveToScene(scene);
    }

    internal void OnHierarchyChanged()
    {
        // A parent's activation reaches the moved subtree.
        World.HierarchyChanged(this);
    }

    internal void RemoveComponent(Component component) => mComponents.Remove(component);

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public static void Destroy(SceneObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        World.QueueDestroy(target);
    }

    /// <summary>Removes a component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed) return;
        World.QueueDestroy(component);
    }

    /// <summary>Destroys at once, for scene unloads and tools; play code uses <see cref="Destroy(SceneObject)"/>.</summary>
    public static void DestroyImmediate(SceneObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        World.DestroyNow(target);
    }

    /// <summary>The object itself while it lives, else null, so that a destroyed object reads as none.</summary>
    public static T? Alive<T>(T? thing) where T : class =>
        thing switch
        {
            SceneObject o when o.IsDestroyed => null,
            Component c when c.IsDestroyed => null,
            _ => thing,
        };

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;
}
