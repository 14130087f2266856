namespace Vantor.Engine.UI;

/// <summary>
/// Runs automatic layout. Before each frame is drawn, every tree of layout under a canvas is checked against what it
/// looked like after its last rebuild (sizes, settings, texts, children) and laid out again only if that changed.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out everything at and below the rectangle now, both axes, as the next frame would.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform root)
    {
        var o = root.SceneObject;
        for (var axis = 0; axis < 2; axis++)
        {
            Inputs(o, axis);
            Apply(o, axis);
        }

        if (Controller(o) is { } top) top.Signature = Signature(o);
    }

    /// <summary>Rebuilds the layouts that changed since they were last built.</summary>
    public static void RebuildDirty()
    {
        var canvases = Canvas.All;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsActiveAndEnabled) FindRoots(canvases[i].SceneObject);
        }
    }

    /// <summary>Rebuilds the layouts at or below one rectangle that changed, as a scroll view does for its content.</summary>
    public static void RebuildDirty(RectTransform root) => FindRoots(root.SceneObject);

    /// <summary>The outermost controlled objects: each is checked, and rebuilt with all below it.</summary>
    static void FindRoots(SceneObject o)
    {
        if (!o.ActiveSelf) return;
        if (Controller(o) is { } top)
        {
            if (Signature(o) != top.Signature || top.Signature == 0) ForceRebuildLayoutImmediate(o.GetOrAdd<RectTransform>());
            return;
        }

        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++) FindRoots(children[i].SceneObject);
    }

    static LayoutComponent? Controller(SceneObject o)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutComponent { Enabled: true, IsController: true } c) return c;
        }

        return null;
    }

    /// <summary>What each group needs, deepest first, since a group's needs are made of its children's.</summary>
    static void Inputs(SceneObject o, int axis)
    {
        if (!o.ActiveSelf) return;
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++) Inputs(children[i].SceneObject, axis);
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup { Enabled: true } g) g.CalculateInput(axis);
        }
    }

    /// <summary>Sizes and places, outermost first, so each group works inside the size it was just given.</summary>
    static void Apply(SceneObject o, int axis)
    {
        if (!o.ActiveSelf) return;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ContentSizeFitter { Enabled: true } f) f.Apply(axis);
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup { Enabled: true } g) g.Apply(axis);
        }

        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++) Apply(children[i].SceneObject, axis);
    }

    /// <summary>
    /// A hash of everything a rebuild reads. The root's own position is left out: moving a whole layout (as a scroll
    /// view moves its content) changes nothing inside it.
    /// </summary>
    static int Signature(SceneObject root)
    {
        var hash = new HashCode();
        if (root.Get<RectTransform>() is { } r)
        {
            hash.Add(r.CanvasRect.Size);
            hash.Add(r.AnchorMin);
            hash.Add(r.AnchorMax);
            hash.Add(r.Pivot);
        }

        Components(root, ref hash, isRoot: true);
        var children = root.Transform.Children;
        hash.Add(children.Count);
        for (var i = 0; i < children.Count; i++) Add(children[i].SceneObject, ref hash);

        // Zero stands for "never built".
        var signature = hash.ToHashCode();
        return signature == 0 ? 1 : signature;
    }

    static void Add(SceneObject o, ref HashCode hash)
    {
        hash.Add(o.ActiveSelf);
        if (!o.ActiveSelf) return;
        Components(o, ref hash, isRoot: false);
        var children = o.Transform.Children;
        hash.Add(children.Count);
        for (var i = 0; i < children.Count; i++) Add(children[i].SceneObject, ref hash);
    }

    static void Components(SceneObject o, ref HashCode hash, bool isRoot)
    {
        var components = o.Components;
        hash.Add(components.Count);
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case RectTransform r when !isRoot:
                    hash.Add(r.AnchorMin);
                    hash.Add(r.AnchorMax);
                    hash.Add(r.Pivot);
                    hash.Add(r.AnchoredPosition);
                    hash.Add(r.SizeDelta);
                    break;
                case LayoutComponent l:
                    hash.Add(l.Enabled);
                    hash.Add(l.Version);
                    break;
                case Label l:
                    hash.Add(l.Enabled);
                    hash.Add(l.Text);
                    hash.Add(l.FontSize);
                    hash.Add(l.Font);
                    hash.Add(l.Margins);
                    hash.Add(l.Wrap);
                    break;
            }
        }
    }
}
