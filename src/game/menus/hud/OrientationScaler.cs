using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Menus;

/// <summary>
/// Keeps the interface one size in portrait and landscape: the scale follows the screen's longer side. A screen
/// longer than the interface's own 16:9 (an ultrawide display, a wide and low window) scales by its shorter side
/// instead, so that the interface still fits inside it and nothing of a menu falls off the top and bottom.
/// </summary>
public class OrientationScaler : Component
{
    /// <summary>The longer side's length to the shorter's in the layout that every canvas is made for.</summary>
    public const float kReferenceAspect = 16f / 9f;

    public int ReferenceWidth = 3840;

    float mInitialScale = 1f;
    float mLastLength;
    float mLastShortLength;
    Canvas? mScaler;

    protected override void OnCreate()
    {
        mScaler = Get<Canvas>();
        mInitialScale = mScaler?.ScaleFactor ?? 1f;
        Scale();
    }

    protected override void OnUpdate() => Scale();

    void Scale()
    {
        if (mScaler is null || Application.Host is not { } host) return;
        var length = (float)Math.Max(host.Display.Width, host.Display.Height);
        var shortLength = (float)Math.Min(host.Display.Width, host.Display.Height);
        if (length == mLastLength && shortLength == mLastShortLength) return;
        mScaler.ScaleFactor = mInitialScale * MathF.Min(length / ReferenceWidth, shortLength * kReferenceAspect / ReferenceWidth);
        mLastLength = length;
        mLastShortLength = shortLength;
    }
}
