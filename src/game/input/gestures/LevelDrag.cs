using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Control.Gestures;

/// <summary>
/// One finger that grabs the player piece under it, or else turns the level. Announces its start with
/// <see cref="OnDrag"/>; the piece and the level poll its course every frame.
/// </summary>
public class LevelDrag : Gesture
{
    /// <summary>Degrees of level turn per unit of drag per second.</summary>
    public const float kScaledPositionMultipler = 13f;

    TouchPoint? mTrackingTouch;

    /// <summary>The drag turns the level: no piece was grabbed at its start.</summary>
    public bool DraggingLevel { get; private set; }

    /// <summary>The drag moves a piece; ends for good when a second finger comes down or the touch ends.</summary>
    public bool DraggingPlayer { get; private set; }

    /// <summary>The dragging touch's movement in its last update, in pixels.</summary>
    public Vector2 DeltaPosition { get; private set; }

    /// <summary><see cref="DeltaPosition"/> times the touch's frame time times 13: degrees of level turn.</summary>
    public Vector2 ScaledDeltaPosition { get; private set; }

    /// <summary>The dragging touch's position, in pixels; kept while a second finger pauses the drag.</summary>
    public new Vector2 Position { get; private set; }

    public CustomPlayer? DraggedPlayer { get; private set; }

    /// <summary>At the start of every touch this gesture takes, with the piece grabbed or null.</summary>
    public event Action<CustomPlayer?>? OnDrag;

    protected override bool OnTouchAdded(TouchPoint touch)
    {
        if (mTrackingTouch is not null) return false;
        mTrackingTouch = touch;
        DraggedPlayer = Controls.MainCamera is { } camera ? PieceUnder(camera, touch.ActualTouch) : null;
        DeltaPosition = Vector2.Zero;
        ScaledDeltaPosition = Vector2.Zero;
        Position = touch.Position;
        DraggingPlayer = DraggedPlayer is not null;
        DraggingLevel = DraggedPlayer is null;
        OnDrag?.Invoke(DraggedPlayer);
        return true;
    }

    protected override void OnTouchesUpdated(IReadOnlyList<TouchPoint> touches)
    {
        if (touches.Count == 0 || mTrackingTouch is not { } touch) return;
        if (Controls.TouchCount > 1)
        {
            // A second finger ends a piece drag for good and pauses a level drag until it lifts.
            DraggingPlayer = false;
            DraggedPlayer = null;
            DeltaPosition = Vector2.Zero;
            ScaledDeltaPosition = Vector2.Zero;
            return;
        }

        Position = touch.Position;
        DeltaPosition = touch.DeltaPosition;
        ScaledDeltaPosition = DeltaPosition * touch.ActualTouch.DeltaTime * kScaledPositionMultipler;
    }

    protected override void OnTouchRemoved(TouchPoint touch)
    {
        DraggingLevel = false;
        DraggingPlayer = false;
        DraggedPlayer = null;
        mTrackingTouch = null;
    }

    /// <summary>
    /// The active piece under the touch. A finger with a contact radius sweeps a sphere of that size and takes the
    /// nearest piece it meets; a point (the mouse) takes whatever it hits first, which may hide a piece.
    /// </summary>
    static CustomPlayer? PieceUnder(Camera camera, Touch touch)
    {
        var ray = camera.ScreenPointToRay(touch.Position);
        if (touch.Radius > 0f)
        {
            var radius = ScreenPointUtility.ScreenToWorldUnits(camera, touch.Radius + touch.RadiusVariance);
            var hits = Physics.SphereCastAll(ray, radius);
            Array.Sort(hits, (a, b) => a.Distance.CompareTo(b.Distance));
            foreach (var hit in hits)
            {
                if (ActivePiece(hit) is { } piece) return piece;
            }

            return null;
        }

        return Physics.Raycast(ray, out var first) ? ActivePiece(first) : null;
    }

    static CustomPlayer? ActivePiece(RaycastHit hit) => hit.Collider.Get<CustomPlayer>() is { active: true } piece ? piece : null;
}
