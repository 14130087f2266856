using Vantor.Engine;

namespace Vantor.Orvo.Menus.Tutorial;

/// <summary>What a panel hint waits for before it plays again: a key, or one of the game's own inputs.</summary>
public struct InputStruct
{
    public enum CustomInput
    {
        None, LevelRotate, PlayerMove, PlayerUndo, PlayerReset, LevelTransition, PlayerSwitch, LevelComplete, CameraDrag,
    }

    public Key Key;

    /// <summary>A mouse button, -1 for none; read only beside a key.</summary>
    public int MouseButton;

    public CustomInput Custom;

    public InputStruct(Key key, int mouseButton = -1, CustomInput custom = CustomInput.None)
    {
        Key = key;
        MouseButton = mouseButton;
        Custom = custom;
    }

    public static InputStruct Of(CustomInput custom) => new(Key.None, -1, custom);
}
