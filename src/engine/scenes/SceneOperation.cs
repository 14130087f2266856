namespace Vantor.Engine;

/// <summary>A scene load or unload that completes on a later frame.</summary>
public sealed class SceneOperation
{
    /// <summary>Where a held load stops until its activation is allowed.</summary>
    public const float kHeldProgress = 0.9f;

    internal SceneOperation(SceneDefinition definition, bool unload)
    {
        Definition = definition;
        IsUnload = unload;
    }

    public SceneDefinition Definition { get; }
    public bool IsUnload { get; }

    /// <summary>The scene, once a load has built it or for an unload from the start.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>0 to 1; a load rests at 0.9 while its activation is held.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false, a finished load waits at 0.9 before building its scene, and so do the loads after it.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Raised once, on the main thread, when the operation has finished.</summary>
    public event Action<SceneOperation>? Completed;

    internal Task<object?>? Preparation { get; set; }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        var handlers = Completed;
        Completed = null;
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<SceneOperation>)handler)(this);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Scene '{Definition.Path}' completion");
            }
        }
    }
}
