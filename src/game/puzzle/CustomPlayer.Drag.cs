/*
 * Lets the pointer turn a puzzle piece about one of its possible pivots. OnBeginDrag starts
 * DragInput, which finds the pivots, hands the pointer to DragAntipodal or DragAtPivot while the
 * drag lasts, and then to DragSnapBack for the release. Tumbling is held from the first step:
 * DragInput clears it when it stops early, otherwise the snap back or the fall after it does. The
 * helpers below measure pointer motion and turn it into rotation.
 */
using System.Collections;
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Control;
using Vantor.Orvo.Control.Gestures;
using Vantor.Orvo.Level;
using Vantor.Orvo.Player;
using Vantor.Orvo.Util;

public partial class CustomPlayer
{
    /// <summary>The gesture whose grab starts a drag and whose course the drag follows.</summary>
    static LevelDrag? Drag => Controls.LevelDrag;

    void SubscribeDrag()
    {
        if (Drag is { } drag) drag.OnDrag += OnBeginDrag;
    }

    /// <summary>
    /// Called from OnDestroy; without it the gesture's event would keep calling a piece that is
    /// gone.
    /// </summary>
    void UnsubscribeDrag()
    {
        if (Drag is { } drag) drag.OnDrag -= OnBeginDrag;
    }

    /// <summary>A touch or click began a drag on the given piece; this piece takes it when it is the one.</summary>
    public void OnBeginDrag(CustomPlayer? player)
    {
        // Each subscribed piece hears the same event, so the last test leaves only the grabbed one
        // to act.
        if (!Granted() || LevelController.Level is not { } level || level.LoadedLevelSelect || player != this) return;
        level.SelectPlayer(this, flash: false, playSound: false);
        StopRoutine(CMouseInput);
        CMouseInput = StartRoutine(DragInput());
    }

    IEnumerator DragInput()
    {
        Tumbling = true;
        var start = (Transform.Position, Transform.Rotation);
        if (!FindDragPivots())
        {
            Tumbling = false;
            yield break;
        }

        GameController.Callbacks.InvokeOnPlayerBeginMove();
        // An iterator can't take ref parameters, so these boxes carry the chosen pivot and the
        // turned degrees out of the drag routines. An index of -1 means no pivot is chosen.
        var index = new Ref<int>(-1);
        var rotated = new Ref<float>(0f);
        var level = LevelController.Level!;
        LevelUndoList.MoveBegin(level.selectedPlayer, level.Transform.Rotation);
        var pairs = new List<PivotPair>(foundPivots.Count);
        // The pair keeps its place in foundPivots, because grouping and choosing lose the list
        // order and the release needs the matching pivot and angle.
        for (var i = 0; i < foundPivots.Count; i++) pairs.Add(new PivotPair(foundPivots[i], i, foundAngles[i]));
        if (IsAntipodal(pairs)) yield return DragAntipodal(index, rotated, pairs);
        else yield return DragAtPivot(index, rotated, [.. pairs.GroupBy(p => p.PivotPosition).Select(g => g.ToList())]);
        // Released with no pivot chosen: the piece stands in its starting pose, so there is
        // nothing to turn back.
        if (index.Value < 0)
        {
            Tumbling = false;
            yield break;
        }

        var p = foundPivots[index.Value];
        // The goal is worked out from the starting pose, not the dragged one, so the small errors
        // of many per-frame turns don't reach it.
        var desired = Turned(Point(p), p.Z, 90f, start.Position, start.Rotation);
        yield return DragSnapBack(p, foundAngles[index.Value], rotated.Value, start.Position, start.Rotation, desired.Position, desired.Rotation);
    }

    bool FindDragPivots()
    {
        if (chunks.Count == 0) return false;
        AABB = PlayerUtility.AABB(this);
        tl = PlayerUtility.BuildArray(this, AABB, cameraZ, ref blockArray, ref playerIndices, ref worldIndices);
        if (playerIndices.Count == 0) return false;
        PlayerUtility.CalculatePivotPointCandidatesDrag(ref pivotCandidates, tl, blockArray);
        if (pivotCandidates.Count == 0) return false;
        var diag = new Vector2(AABB.X - AABB.Z, AABB.Y - AABB.W).Length();
        return PlayerUtility.CalculatePivotPointDrag(ref foundPivots, ref foundAngles, this, diag, pivotCandidates, cameraZ, ref tl, ref blockArray, ref playerIndices, ref worldIndices, ref plEdges, ref woEdges);
    }

    /// <summary>
    /// The corners must lie at least 1e-5 apart and the senses must differ. Two senses at one
    /// corner, or one sense at two corners, go to DragAtPivot.
    /// </summary>
    static bool IsAntipodal(List<PivotPair> pairs) =>
        pairs.Count == 2 && Vector2.DistanceSquared(pairs[0].PivotPosition, pairs[1].PivotPosition) >= 1e-10f && pairs[0].Pivot.Z != pairs[1].Pivot.Z;

    /// <summary>The pair whose start direction best follows the pointer's motion; the first wins a tie.</summary>
    static PivotPair Choose(IEnumerable<PivotPair> pairs, Vector2 delta)
    {
        // Only the comparison matters, so delta needs no normalising: a delta of (3, 1) scores 3
        // against (1, 0) and 1 against (0, 1). The sequence must hold at least one pair, or the
        // result is null.
        PivotPair? best = null;
        foreach (var pair in pairs)
        {
            pair.Dot = Vector2.Dot(delta, pair.DirectionVector);
            if (best is null || pair.Dot > best.Dot) best = pair;
        }

        return best!;
    }

    /// <summary>The signed angle, counter-clockwise positive, that the pointer turned this frame about the pivot.</summary>
    static float PointerTurn(LevelDrag drag, Vector2 pivot)
    {
        var screen = Controls.MainCamera?.WorldToScreenPoint(new Vector3(pivot, 0f)) ?? Vector3.Zero;
        var s = new Vector2(screen.X, screen.Y);
        var from = drag.Position - drag.DeltaPosition - s;
        var to = drag.Position - s;
        // With the pointer on the pivot there is no direction to measure, so the frame counts as
        // no turn. Otherwise, moving from (10, 0) to (0, 10) around the pivot gives +90.
        if (from.Length() * to.Length() < 1e-15f) return 0f;
        return MathF.Atan2(PlayerUtility.Cross(from, to), Vector2.Dot(from, to)) * Mathf.Rad2Deg;
    }

    /// <summary>
    /// Sense -1 cancels the minus in TurnBy, so positive degrees turn counter-clockwise and
    /// negative ones clockwise.
    /// </summary>
    void TurnCounterClockwise(Vector2 pivot, float degrees) => TurnBy(new Vector3(pivot, 0f), -1f, degrees);
}
