/*
 * Names the actions that key `DiscreteInputManager`'s bindings and injected inputs; each value is
 * written out, from 0 to 20 without gaps, so reordering the members changes no number.
 */
namespace Vantor.Orvo.Control;

/// <summary>The game's actions, each read as a <see cref="ButtonState"/> per frame.</summary>
public enum DiscreteInputType
{
    PlayerMoveLeft = 0,
    PlayerMoveRight = 1,
    PlayerMoveUp = 2,
    PlayerMoveDown = 3,
    SwitchPlayer = 4,
    LevelMoveLeft = 5,
    LevelMoveRight = 6,
    LevelMoveUp = 7,
    LevelMoveDown = 8,
    LevelUndo = 9,
    LevelReset = 10,
    LevelSelectHubLeft = 11,
    LevelSelectHubRight = 12,
    LevelSelectPuzzleLeft = 13,
    LevelSelectPuzzleRight = 14,
    LevelSelectLeft = 15,
    LevelSelectRight = 16,
    Back = 17,
    ActivateLevel = 18,
    Activate = 19,
    Leave = 20,
}
