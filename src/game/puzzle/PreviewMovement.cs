namespace Vantor.Orvo.Previews;

/// <summary>
/// The player and level actions raised for recording. The numbers equal those of the first eleven input actions,
/// because a recorded value is replayed as the action with the same number.
/// </summary>
public enum PreviewMovement
{
    MoveLeft = 0,
    MoveRight = 1,
    MoveUp = 2,
    MoveDown = 3,
    SwitchPlayer = 4,
    RotateLeft = 5,
    RotateRight = 6,
    RotateUp = 7,
    RotateDown = 8,
    Undo = 9,
    Reset = 10,
}
