namespace Vantor.Engine;

/// <summary>What the engine holds alive now; a count that grows with every trip through the game is a leak.</summary>
public static class Census
{
    /// <summary>Scene objects not destroyed, in every loaded scene and the persistent one.</summary>
    public static int SceneObjects => World.Objects.Count(o => !o.IsDestroyed);

    public static int Routines => Vantor.Engine.Routines.Running;

    public static int Tweens => Tweening.Tweens.Count;
}
