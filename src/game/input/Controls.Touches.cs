using Vantor.Engine;
using Vantor.Orvo.Control.Gestures;

namespace Vantor.Orvo.Control;

public partial class Controls
{
    readonly CameraDrag mCameraDrag = new();
    readonly LevelDrag mLevelDrag = new();
    readonly SwipeGesture mSwipe = new();
    readonly RectExcluder mExcluder = new();
    readonly TapGesture mTap = new();

    readonly List<TouchPoint> mLiveTouches = new(kMaxTouches);
    readonly TouchPoint[] mTouchCache = new TouchPoint[kMaxTouches];
    readonly List<Gesture> mGestures = [];
    readonly Snapshot<Gesture> mGestureSnapshot = new();
    int mTouchCount;
    bool mTouchesDirty;

    public static CameraDrag? CameraDrag => Instance?.mCameraDrag;
    public static LevelDrag? LevelDrag => Instance?.mLevelDrag;
    public static SwipeGesture? Swipe => Instance?.mSwipe;
    public static RectExcluder? RectExcluder => Instance?.mExcluder;
    public static TapGesture? Tap => Instance?.mTap;

    /// <summary>The touch points of the last refresh, ended ones included; 0 once quitting.</summary>
    public static int TouchCount => Instance?.mTouchCount ?? 0;

    /// <summary>Registers a gesture once; the dispatch runs in ascending order, equals in registration order.</summary>
    public void AddGesture(Gesture gesture)
    {
        if (mGestures.Contains(gesture)) return;
        mGestures.Add(gesture);
        SortGestures();
    }

    public void RemoveGesture(Gesture gesture)
    {
        mGestures.Remove(gesture);
        SortGestures();
    }

    void SortGestures()
    {
        Gesture[] sorted = [.. mGestures.OrderBy(g => g.Order)];
        mGestures.Clear();
        mGestures.AddRange(sorted);
    }

    void CreateTouches()
    {
        for (var id = 0; id < kMaxTouches; id++) mTouchCache[id] = new TouchPoint(id);
    }

    void RegisterGestures()
    {
        AddGesture(mCameraDrag);
        AddGesture(mLevelDrag);
        AddGesture(mSwipe);
        AddGesture(mExcluder);
        AddGesture(mTap);
    }

    /// <summary>Refreshes the points from the mouse and the touches and hands the live ones to every gesture.</summary>
    void UpdateTouches()
    {
        // Touches that began and ended within the last frame end now; their points sit this refresh out.
        foreach (var point in mTouchCache)
        {
            if (!point.EndPending) continue;
            point.End();
            MakeLive(point);
        }

        var mouseActive = RefreshFromMouse();
        var touches = Input.TouchCount;
        if (touches > 0) mTouchesDirty = true;
        for (var i = 0; i < Math.Min(touches, kMaxTouches); i++)
        {
            var touch = Input.GetTouch(i);
            if ((uint)touch.FingerId < kMaxTouches && !IsLive(mTouchCache[touch.FingerId])) MakeLive(mTouchCache[touch.FingerId].From(touch));
        }

        // A finger or button that vanished without ending (focus lost) is reported ended once.
        if (touches == 0 && !mouseActive && mTouchesDirty) EndVanished();

        mTouchCount = mLiveTouches.Count;
        // A snapshot, since a gesture may add or remove gestures as it recognises.
        foreach (var gesture in mGestureSnapshot.Of(mGestures)) gesture.RecognizeTouches(mLiveTouches);

        mLiveTouches.Clear();
    }

    /// <summary>The right button drives two coincident fingers, else the left button one; right wins.</summary>
    bool RefreshFromMouse()
    {
        var button = MouseButtonActive(kRightMouseButton) ? kRightMouseButton : MouseButtonActive(kLeftMouseButton) ? kLeftMouseButton : -1;
        if (button < 0) return false;
        mTouchesDirty = true;
        var fingers = button == kRightMouseButton ? 2 : 1;
        for (var id = 0; id < fingers; id++)
        {
            if (!IsLive(mTouchCache[id])) MakeLive(mTouchCache[id].From(button));
        }

        return true;
    }

    void EndVanished()
    {
        foreach (var point in mTouchCache)
        {
            if (point.Phase == TouchPhase.Ended) continue;
            point.End();
            MakeLive(point);
        }
    }

    static bool MouseButtonActive(int button) => Input.GetMouseButtonDown(button) || Input.GetMouseButton(button) || Input.GetMouseButtonUp(button);

    bool IsLive(TouchPoint point) => mLiveTouches.Contains(point);

    void MakeLive(TouchPoint point)
    {
        if (!IsLive(point)) mLiveTouches.Add(point);
    }
}
