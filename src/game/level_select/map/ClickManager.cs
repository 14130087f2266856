using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// Casts the pointer into the map once a frame and tells the clickable object under it of presses, releases and
/// clicks. A lone finger counts like the mouse; with two or more fingers on the screen nothing is clicked, and a
/// press that lands on the interface is the interface's.
/// </summary>
public class ClickManager : Updatable
{
    static ClickManager? sInstance;

    /// <summary>Clicks are dispatched only while this is set; a level transition clears it.</summary>
    public static bool AllowClicks = true;

    public Camera? Main;

    ClickListener? mCurrentListener;

    public static ClickManager? Instance => SceneObject.Alive(sInstance);

    [OnEngineStart]
    static void Restart()
    {
        sInstance = null;
        AllowClicks = true;
    }

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this) SceneObject.Destroy(SceneObject);
        else sInstance = this;
    }

    public override void UpdateMe()
    {
        if (!AllowClicks || Input.TouchCount > 1) return;
        var touch = Input.TouchCount == 1 ? Input.GetTouch(0) : (Touch?)null;
        var pointer = touch?.Position ?? Input.MousePosition;
        if (Input.GetMouseButtonDown(0) || touch is { Phase: TouchPhase.Began })
        {
            var listener = EventSystem.RaycastAll(pointer) is null ? Find(pointer) : null;
            listener?.ClickEnter();
            mCurrentListener = listener;
        }

        if (Input.GetMouseButtonUp(0) || touch is { Phase: TouchPhase.Ended })
        {
            var listener = Find(pointer);
            listener?.ClickExit();
            if (listener is not null && listener == mCurrentListener) listener.Click();
            mCurrentListener = null;
        }
    }

    /// <summary>The clickable listener under a screen point, or none.</summary>
    ClickListener? Find(Vector2 screen)
    {
        if (Main is not { IsDestroyed: false } camera) return null;
        if (!Physics.Raycast(camera.ScreenPointToRay(screen), out var hit)) return null;
        return hit.SceneObject.Get<ClickListener>() is { Clickable: true } listener ? listener : null;
    }
}
