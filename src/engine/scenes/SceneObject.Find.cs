namespace Vantor.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name in any loaded scene, in creation order.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var o in World.Objects)
        {
            if (!o.IsDestroyed && o.Name == name && o.ActiveInHierarchy) return o;
        }

        return null;
    }

    /// <summary>All active objects with the tag, in creation order.</summary>
    public static SceneObject[] FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var o in World.Objects)
        {
            if (!o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy) list.Add(o);
        }

        return [.. list];
    }

    /// <summary>The first live component of the type, in creation order.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in World.Components)
        {
            if (c is T match && !c.IsDestroyed && (includeInactive || c.IsActiveAndEnabled)) return match;
        }

        return null;
    }

    /// <summary>All live components of the type, in creation order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var c in World.Components)
        {
            if (c is T match && !c.IsDestroyed && (includeInactive || c.IsActiveAndEnabled)) list.Add(match);
        }

        return list;
    }
}
