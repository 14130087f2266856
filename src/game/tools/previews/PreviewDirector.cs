using Vantor.Engine;
using Vantor.Engine.Timeline;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;
using Vantor.Orvo.DemoTools;
using Vantor.Orvo.Level;
using Vantor.Orvo.Menus;

namespace Vantor.Orvo.Previews;

/// <summary>
/// Plays one preview in its level: puts the level into the preview's starting state, then plays the timeline,
/// whose input markers become the player's key presses while its camera track films the level. The level camera
/// and, unless <see cref="ShowLevelUI"/>, the HUD are handed back when the playback stops.
/// </summary>
public sealed class PreviewDirector : Component, INotificationReceiver
{
    public Preview? PreviewAsset;
    public bool ShowLevelUI = true;

    /// <summary>A playback started by <see cref="Play"/> runs.</summary>
    public bool IsPlaying;

#pragma warning disable CA1003, IDE1006 // plain events, named as the playback's own
    public event Action? stopped;
    public event Action? paused;
#pragma warning restore CA1003, IDE1006

    TimelinePlayer? mDirector;
    Camera? mCamera;
    CameraDriver? mBrain;
    Routine? mLoadingUndoState;
    bool mFound;

    /// <summary>The timeline player on this object; its asset is the preview's timeline.</summary>
    public TimelinePlayer? Player
    {
        get
        {
            Find();
            return mDirector;
        }
    }

    /// <summary>Seconds into the timeline.</summary>
    public double Time
    {
        get => Player?.Time ?? 0d;
        set
        {
            if (Player is { } player) player.Time = value;
        }
    }

    public bool Loading => mLoadingUndoState is { IsRunning: true };

    protected override void OnCreate()
    {
        Find();
        if (mBrain is not null) mBrain.Enabled = false;
        if (mDirector is null) return;
        mDirector.Stopped += OnPlaybackStop;
        mDirector.Paused += OnPlaybackPause;
    }

    /// <summary>The player, the level camera of this scene and its driver, found once; the tracks are bound to the driver.</summary>
    void Find()
    {
        if (mFound) return;
        mFound = true;
        mDirector = Get<TimelinePlayer>();
        if (mDirector is not null && PreviewAsset?.Timeline is { } timeline) mDirector.Asset = timeline;
        mCamera = SceneObject.FindAll<CameraController>(includeInactive: true).FirstOrDefault(c => c.SceneObject.Scene == SceneObject.Scene)?.Get<Camera>();
        mBrain = mCamera?.Get<CameraDriver>();
        if (mDirector?.Asset is null || mBrain is null) return;
        foreach (var track in mDirector.Asset.TracksOf<CameraTrack>()) mDirector.Bind(track, mBrain);
    }

    void OnPlaybackStop(TimelinePlayer _)
    {
        if (IsPlaying) Stop();
    }

    void OnPlaybackPause(TimelinePlayer _) => paused?.Invoke();

    /// <summary>
    /// Starts or resumes the playback; false while a starting state loads, or when the preview's starting state
    /// does not read or fit the level, which is then left as it was and the fault logged.
    /// </summary>
    public bool Play()
    {
        if (Loading) return false;
        if (Time > double.Epsilon)
        {
            Begin();
            return true;
        }

        var state = LevelUndoList.RestartState;
        if (PreviewAsset is { HasUndoEntry: true } preview)
        {
            if (preview.CheckedUndoEntry(out var fault) is not { } entry)
            {
                Vantor.Console.DeveloperConsole.LogError("The starting state of the preview '" + Name + "' cannot be loaded: " + fault);
                return false;
            }

            state = entry;
        }

        mLoadingUndoState = StartRoutine(LevelUndoList.LoadState(state, Begin));
        return true;
    }

    void Begin()
    {
        Find();
        CameraController.Instance?.Get<RuntimeCameraAnimator>()?.StopAnimation();
        CameraController.AnimatingPreview = true;
        if (mBrain is not null) mBrain.Enabled = true;
        if (!ShowLevelUI) SetHud(false);
        mDirector?.Play();
        mDirector?.Evaluate();
        mLoadingUndoState = null;
        IsPlaying = true;
    }

    public void OnNotify(TimelinePlayer origin, Marker marker)
    {
        if (marker is InputMarker input) Controls.DiscreteInput.InjectInput(input.CorrespondingInput, ButtonState.Pressed);
    }

    public void Stop()
    {
        IsPlaying = false;
        if (!ShowLevelUI) SetHud(true);
        if (mBrain is not null) mBrain.Enabled = false;
        if (mCamera is not null)
        {
            var at = mCamera.Transform.LocalPosition;
            mCamera.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, at.Z);
        }

        CameraController.AnimatingPreview = false;
        stopped?.Invoke();
        if (mDirector is null) return;
        mDirector.Time = 0d;
        mDirector.Stop();
        mDirector.Evaluate();
    }

    /// <summary>
    /// The HUD is the canvas that holds the level's banner. Fades cannot play on a hidden canvas, so when it comes
    /// back the banner is brought to what the level is now: shown when solved, hidden when not.
    /// </summary>
    static void SetHud(bool active)
    {
        if (LevelUI.Instance is not { } ui) return;
        (ui.SceneObject.GetInParent<Canvas>()?.SceneObject ?? ui.SceneObject).SetActive(active);
        if (!active) return;
        ui.ResetUI();
        if (LevelController.Level is { complete: true }) ui.Show(LevelUndoList.Moves);
    }

    protected override void OnDestroy()
    {
        if (!ShowLevelUI) SetHud(true);
    }
}
