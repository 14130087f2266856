using Vantor.Engine;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// A part of the level-select world whose per-frame work the level-select controller drives: it calls
/// <see cref="UpdateMe"/> once a frame on every one of its scene, so nothing here depends on the engine's order.
/// </summary>
public abstract class Updatable : Component
{
    public abstract void UpdateMe();
}
