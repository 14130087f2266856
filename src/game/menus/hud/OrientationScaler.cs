using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Menus;

/// <summary>Keeps the interface one size in portrait and landscape: the scale follows the screen's longer side.</summary>
public class OrientationScaler : Component
{
    public int ReferenceWidth = 3840;

    float mInitialScale = 1f;
    float mLastLength;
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
        if (length == mLastLength) return;
        mScaler.ScaleFactor = mInitialScale * length / ReferenceWidth;
        mLastLength = length;
    }
}
