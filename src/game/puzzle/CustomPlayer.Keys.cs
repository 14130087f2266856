/*
 * Turns held or pressed move actions into tumbles of the selected piece. OnUpdate picks one
 * direction per frame and calls TryMove, which rebuilds the block grid, looks for a pivot and
 * reads from the allowed angle whether the piece stays, bumps or makes a full quarter turn. The
 * tumble routines set Tumbling themselves, and Granted holds back further input while it applies.
 */
using Vantor.Orvo.Control;
using Vantor.Orvo.Level;
using Vantor.Orvo.Player;
using Vantor.Orvo.Previews;

public partial class CustomPlayer
{
    /// <summary>
    /// The actions are delegates so that the button state is read anew each frame. The order sets
    /// precedence: with left and up both held, up wins.
    /// </summary>
    static readonly (Func<ButtonState> Action, Direction Direction, PreviewMovement Movement)[] sMoves =
    [
        (() => Controls.PlayerMoveLeft, Direction.LEFT, PreviewMovement.MoveLeft),
        (() => Controls.PlayerMoveRight, Direction.RIGHT, PreviewMovement.MoveRight),
        (() => Controls.PlayerMoveUp, Direction.UP, PreviewMovement.MoveUp),
        (() => Controls.PlayerMoveDown, Direction.DOWN, PreviewMovement.MoveDown),
    ];

    /// <summary>
    /// With a game controller its priority object decides; without one, the piece must not be
    /// tumbling nor the level rotating.
    /// </summary>
    bool Granted() => GameController.Instance is { } game ? game.Priority.GetPrioritized(this, null) : !Tumbling && !LevelController.Rotating;

    /// <summary>The selected piece reads the four move actions; the last one active wins.</summary>
    protected override void OnUpdate()
    {
        if (LevelController.Level is not { } level || level.LoadedLevelSelect) return;
        direction = Direction.NONE;
        if (!selected) return;
        if (Granted())
        {
            foreach (var (action, move, movement) in sMoves)
            {
                if ((action() & ButtonState.HeldOrPressed) == 0) continue;
                direction = move;
                RaisePreview(movement);
            }
        }

        if (direction == Direction.NONE || chunks.Count == 0) return;
        // Raised before the pivot search, so listeners also hear of an attempt that turns out to
        // be blocked.
        GameController.Callbacks.InvokeOnPlayerMove();
        TryMove();
    }

    void TryMove()
    {
        var orientation = PlayerUtility.Orientation[direction];
        AABB = PlayerUtility.AABB(this);
        tl = PlayerUtility.BuildArray(this, AABB, cameraZ, ref blockArray, ref playerIndices, ref worldIndices);
        if (playerIndices.Count == 0) return;
        PlayerUtility.CalculatePivotPointCandidates(ref pivotCandidates, tl, orientation, blockArray, direction);
        if (pivotCandidates.Count == 0) return;
        var diag = new System.Numerics.Vector2(AABB.X - AABB.Z, AABB.Y - AABB.W).Length();
        pivot = PlayerUtility.CalculatePivotPoint(this, diag, pivotCandidates, cameraZ, ref tl, ref blockArray, ref playerIndices, ref worldIndices, ref playerEdges, ref worldEdges, out var angle);
        if (angle == 0f || angle == 360f)
        {
            // A key held against an obstacle sounds once, on the frame of the press.
            if (Controls.AnyPlayerMovementDown) sfx_playerNoMove?.Play();
            return;
        }

        // An obstacle stops the turn short of 90 degrees: the piece goes as far as this angle and
        // comes back, leaving grid and bounds unturned.
        if (angle < 90f)
        {
            StopRoutine(CTumble);
            CTumble = StartRoutine(TumblePartial(pivot, angle));
            return;
        }

        if (angle != 90f) return;
        var pivotPoint = new System.Numerics.Vector2(pivot.X, pivot.Y);
        // The grid and the bounds take their end state before the animation starts, while the
        // piece still has its old pose. The fall after the tumble relies on them.
        PlayerUtility.RotateArray(this, ref blockArray, tl, cameraZ, pivotPoint, ref playerIndices, new System.Numerics.Vector3(pivot.Z, 0, 0));
        AABB = PlayerUtility.RotateAABB(pivotPoint, AABB, new System.Numerics.Vector2(pivot.Z, 0));
        StopRoutine(CTumble);
        CTumble = StartRoutine(TumbleComplete(pivot));
    }
}
