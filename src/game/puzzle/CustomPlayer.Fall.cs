using System.Collections;
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Integration;
using Vantor.Orvo.Level;
using Vantor.Orvo.Player;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Util;

public partial class CustomPlayer
{
    /// <summary>
    /// The fall after a turn: the piece and the pieces of its colour that touch it drop onto the nearest support
    /// along the gravity of the surface it rolled on. With no support in reach, or a landing outside the level
    /// cube, the group fades out and comes back, and the move is void.
    /// </summary>
    IEnumerator TumbleCompleteFall(Vector2 gravity, Vector3 originalPosition, Quaternion originalRotation)
    {
        var level = LevelController.Level!;
        var g = new Vector3(gravity, 0f);
        PlayerUtility.AdjacentMergeList(this, merges, blockArray, playerIndices, tl, cameraZ);
        mergePositions.Clear();
        foreach (var member in merges) mergePositions.Add(member.Transform.Position);
        var h = FallHeight(level, gravity);
        if (h >= 0 && !LandsInside(level, g * h)) h = -1;
        if (h >= 0) LevelUndoList.MoveEnd(false);
        if (h != 0) yield return Wait.Seconds(Curves.T_PAUSE_FALL);
        if (h > 0) yield return Fall(g, h, level.fallFadeHeight);
        if (h < 0) yield return FallOut(g, level.fallFadeHeight, originalPosition, originalRotation);
        yield return Wait.Seconds(Curves.T_PAUSE_ROTATE_COMPLETE);
        foreach (var member in merges) member.FixTransform();
        if (h >= 0)
        {
            if (ResolveAllOverlaps()) NoteDestroyedBlock();
            level.Rebuild();
            level.CheckComplete();
        }

        Tumbling = false;
    }

    /// <summary>
    /// One overlap goes per call; a group may land in several blocks at once, and none may stay, since a cell
    /// holds one thing. Each call removes a cube of the group's cells or a block, so the group's size bounds it.
    /// </summary>
    bool ResolveAllOverlaps()
    {
        var removed = false;
        var bound = merges.Sum(m => m.chunks.Count);
        for (var i = 0; i < bound && PlayerUtility.ResolveBlockOverlaps(merges, overlapHits); i++) removed = true;
        return removed;
    }

    /// <summary>The first block a player ever crushes earns the destruction achievement and reveals the secret.</summary>
    static void NoteDestroyedBlock()
    {
        if (SerializationManager.SaveState is not { DestroyedBlockEasterEgg: false } state) return;
        IntegrationManager.UnlockAchievement(Achievement.DestructionEasterEgg);
        state.DestroyedBlockEasterEgg = true;
    }

    int FallHeight(LevelController level, Vector2 g)
    {
        AABB = PlayerUtility.AdjacentMergeAABB(merges);
        var extended = AABB + PlayerUtility.GAABBOffset[(int)pivot.W] * (level.maxDownwardScans + 2);
        tl = PlayerUtility.BuildArray(merges, extended, cameraZ, tl, ref blockArray, ref playerIndices, ref worldIndices);
        PlayerUtility.SelectBottom(blockArray, ref playerIndices, g);
        return PlayerUtility.CalculateFallHeight(blockArray, level.maxDownwardScans, playerIndices, g);
    }

    bool LandsInside(LevelController level, Vector3 offset)
    {
        var topLeft = level.TopLeft;
        var n = level.Side;
        foreach (var member in merges)
        {
            foreach (var chunk in member.chunks)
            {
                if (!LevelUtility.InsideCube(member.Transform.TransformPoint(chunk) + offset, topLeft, n)) return false;
            }
        }

        return true;
    }

    IEnumerator Fall(Vector3 g, int h, int fallFadeHeight)
    {
        var duration = h < fallFadeHeight ? Curves.T_FALL * h / fallFadeHeight : Curves.T_FALL;
        for (var t = 0f; t <= duration;)
        {
            t += Time.DeltaTime;
            PlaceMembers(g * (Curves.FALLING.Evaluate(t / duration) * h));
            yield return null;
        }

        sfx_playerTumbleHit?.PlayOneShot();
        PlaceMembers(g * h);
    }

    IEnumerator FallOut(Vector3 g, int fallFadeHeight, Vector3 originalPosition, Quaternion originalRotation)
    {
        StartFade(Curves.T_FALLINGFADE, Curves.FADE_OUT);
        for (var t = 0f; t <= Curves.T_FALLINGFADE;)
        {
            t += Time.DeltaTime;
            PlaceMembers(g * (Curves.FALLING.Evaluate(2f * t) * fallFadeHeight));
            yield return null;
        }

        yield return Wait.Seconds(Curves.T_PAUSE_FINOUT);
        PlaceMembers(Vector3.Zero);
        Transform.SetPositionAndRotation(originalPosition, originalRotation);
        StartFade(Curves.T_FADE_IN, Curves.FADE_IN);
        yield return Wait.Seconds(Curves.T_FADE_IN);
    }

    void StartFade(float time, AnimationCurve curve)
    {
        StopRoutine(CFade);
        CFade = StartRoutine(LevelUtility.Fade(merges, time, curve));
    }

    void PlaceMembers(Vector3 offset)
    {
        for (var i = 0; i < merges.Count; i++) merges[i].Transform.Position = mergePositions[i] + offset;
    }
}
