/*
 * Moves the content by drag, wheel and momentum. The pointer handlers shift it at once through
 * Move, while OnLateUpdate settles it each frame: it lays out dirty content, re-pins a view that
 * was at the bottom, runs Coast, then raises ValueChanged at most once. Velocity links the two
 * halves, since Coast measures it while mDragging is set and spends it after release. Offset reads
 * mView and mContent, so UpdateBounds must run before it whenever the content may have moved or
 * resized.
 */
using System.Numerics;

namespace Vantor.Engine.UI;

public partial class ScrollRect : IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    bool mDragging;
    /// <summary>
    /// Starts true so that a sticking view goes to the bottom on its first late update.
    /// </summary>
    bool mWasAtBottom = true;
    Vector2 mPointerStart, mContentStart, mPrevious, mNotified;

    /// <summary>A press stops a coasting view, so that it can be caught.</summary>
    public virtual void OnInitializePotentialDrag(PointerEventData data) => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData data)
    {
        if (data.Button != MouseButton.Left || !CanAct || Content is null) return;
        mPointerStart = ToCanvas(data.Position);
        mContentStart = Content.AnchoredPosition;
        mDragging = true;
    }

    public virtual void OnDrag(PointerEventData data)
    {
        if (!mDragging || data.Button != MouseButton.Left || Content is null) return;
        UpdateBounds();
        // Measured from where the drag began, not summed per event, so pulling past an edge and
        // back leaves the content under the same point.
        var position = mContentStart + ToCanvas(data.Position) - mPointerStart;
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        // The position now lies on the edge; subtracting Rubber lets part of the overshoot back
        // in. Pulled 100 units past a 200-unit view, the content shows about 43.
        if (MovementType == ScrollMovement.Elastic)
        {
            // Past an edge the content follows the pointer less and less, like a rubber band.
            if (offset.X != 0f) position.X -= Rubber(offset.X, mView.Width);
            if (offset.Y != 0f) position.Y -= Rubber(offset.Y, mView.Height);
        }

        Move(position);
    }

    public virtual void OnEndDrag(PointerEventData data)
    {
        if (data.Button == MouseButton.Left) mDragging = false;
    }

    public virtual void OnScroll(PointerEventData data)
    {
        if (!CanAct || Content is null) return;
        UpdateBounds();
        // A step away from the user goes back towards the top; a plain wheel scrolls a row towards its start.
        var wheel = data.ScrollDelta;
        var delta = -wheel;
        if (Horizontal && !Vertical && wheel.Y != 0f) delta.X = wheel.Y;
        MoveWithin(delta * ScrollSensitivity);
    }

    protected internal override void OnLateUpdate()
    {
        if (Content is null) return;
        LayoutRebuilder.RebuildDirty(Content);
        // mWasAtBottom predates this frame's growth and IsAtBottom follows it, so only growth
        // triggers the jump; scrolling away clears the flag in Move.
        if (StickToBottom && mWasAtBottom && !mDragging && !IsAtBottom) ScrollToBottom();
        var dt = Time.UnscaledDeltaTime;
        if (dt > 0f) Coast(dt);
        mWasAtBottom = IsAtBottom;
        if (Content.AnchoredPosition == mNotified) return;
        mNotified = Content.AnchoredPosition;
        ValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>Springs back inside the edges or coasts on after a flick; while dragging, measures the speed.</summary>
    void Coast(float dt)
    {
        UpdateBounds();
        var offset = Offset(Vector2.Zero);
        var velocity = Velocity;
        if (!mDragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = Content!.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var p = Along(position, axis);
                var v = Along(velocity, axis);
                var o = Along(offset, axis);
                if (MovementType == ScrollMovement.Elastic && o != 0f) p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                else if (Inertia)
                {
                    // The power makes the slowdown independent of frame rate: at 0.135, two
                    // half-second frames each keep about 0.367, together 0.135.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    p += v * dt;
                }
                else v = 0f;

                position = LayoutUtility.With(position, axis, p);
                velocity = LayoutUtility.With(velocity, axis, v);
            }

            Velocity = velocity;
            if (MovementType == ScrollMovement.Clamped) position += Offset(position - Content.AnchoredPosition);
            Move(position);
        }
        else if (mDragging && Inertia)
        {
            var measured = (Content!.AnchoredPosition - mPrevious) / dt;
            // Blends in a sixth of the new speed per frame at 60 fps, so one jerky frame doesn't
            // decide the flick, and holding still before release lets it fade.
            Velocity = Vector2.Lerp(Velocity, measured, Math.Min(dt * 10f, 1f));
        }

        mPrevious = Content!.AnchoredPosition;
    }

    bool CanAct => IsActiveAndEnabled && CanvasGroup.Allows(SceneObject, interaction: true);

    /// <summary>
    /// Converts scale only, not origin, which suffices because OnDrag uses the difference of two
    /// results.
    /// </summary>
    Vector2 ToCanvas(Vector2 screen) => screen / Math.Max(Content?.Canvas?.ScaleFactor ?? 1f, 1e-4f);

    /// <summary>Moves the content along the axes it scrolls on.</summary>
    void Move(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position == current) return;
        Content.AnchoredPosition = position;
        // IsAtBottom also refreshes the bounds for the new position.
        mWasAtBottom = IsAtBottom;
    }

    /// <summary>How far the content, moved by a delta, would have to move back to sit within its edges.</summary>
    Vector2 Offset(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted) return Vector2.Zero;
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            var min = Along(mContent.Position, axis) + Along(delta, axis);
            var max = min + Along(mContent.Size, axis);
            var toMin = Along(mView.Position, axis) - min;
            var toMax = Along(mView.Position + mView.Size, axis) - max;
            // With the view at 0 to 200 and content at -50 to 250, a delta of 80 puts the near
            // edge at 30, giving -30. UpdateBounds makes the content at least view-sized, so both
            // edges can't gape at once.
            if (toMin < -0.001f) offset = LayoutUtility.With(offset, axis, toMin);
            else if (toMax > 0.001f) offset = LayoutUtility.With(offset, axis, toMax);
        }

        return offset;
    }

    static float Rubber(float overStretch, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // A critically damped spring, integrated exactly enough for any frame length.
        var omega = 2f / Math.Max(smoothTime, 1e-4f);
        var x = omega * dt;
        // Approximates e to the power of -x, and stays between 0 and 1 however long the frame.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        // True when the step reached or crossed the target from either side; stopping there
        // prevents oscillation about the edge.
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }

        return output;
    }
}
