using System.Numerics;

namespace Vantor.Engine.UI;

/// <summary>
/// The root of an interface drawn over the cameras in screen space. Its children are drawn in hierarchy order;
/// canvases by their sort order.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> sCanvases = [];

    /// <summary>Pixels per canvas unit; set by the canvas's scaler or by hand.</summary>
    public float ScaleFactor { get; set; } = 1f;

    public int SortOrder { get; set; }

    /// <summary>The canvas in canvas units: the screen divided by the scale factor.</summary>
    public Vector2 Size
    {
        get
        {
            var display = Application.Host?.Display;
            return new Vector2(display?.Width ?? 1, display?.Height ?? 1) / Math.Max(ScaleFactor, 1e-4f);
        }
    }

    public static ListView<Canvas> All => new(sCanvases);

    [OnEngineStart]
    static void Reset()
    {
        sCanvases.Clear();
        Graphics.Rendering.OverlayBuilder = CanvasDrawing.Build;
    }

    protected internal override void OnEnable()
    {
        sCanvases.Add(this);
        SortCanvases();
    }

    protected internal override void OnDisable() => sCanvases.Remove(this);

    internal static void SortCanvases()
    {
        for (var i = 1; i < sCanvases.Count; i++)
        {
            var c = sCanvases[i];
            var j = i;
            while (j > 0 && sCanvases[j - 1].SortOrder > c.SortOrder)
            {
                sCanvases[j] = sCanvases[j - 1];
                j--;
            }

            sCanvases[j] = c;
        }
    }
}

/// <summary>Scales a canvas so that a reference resolution fits the screen, matching width or height.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 matches the width, 1 the height, between blends the two (in log space).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    protected internal override void OnLateUpdate() => Apply();

    protected internal override void OnStart() => Apply();

    public void Apply()
    {
        if (Get<Canvas>() is not { } canvas || Application.Host is not { } host) return;
        var w = MathF.Log2(host.Display.Width / ReferenceResolution.X);
        var h = MathF.Log2(host.Display.Height / ReferenceResolution.Y);
        canvas.ScaleFactor = MathF.Pow(2f, w + (h - w) * MatchWidthOrHeight);
    }
}

/// <summary>Fades and locks a whole branch of the interface.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of this group's alpha and every enclosing group's.</summary>
    public static float AlphaAt(SceneObject o)
    {
        var alpha = 1f;
        for (var p = o; p is not null; p = p.Parent)
        {
            if (p.Get<CanvasGroup>() is { Enabled: true } g) alpha *= g.Alpha;
        }

        return alpha;
    }

    /// <summary>False when an enclosing group turns interaction or pointer blocking off.</summary>
    public static bool Allows(SceneObject o, bool interaction)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (p.Get<CanvasGroup>() is not { Enabled: true } g) continue;
            if (!g.BlocksRaycasts) return false;
            if (interaction && !g.Interactable) return false;
        }

        return true;
    }
}
