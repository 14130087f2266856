namespace Vantor.Engine.Timeline;

public enum PlayState
{
    Paused = 0,
    Playing = 1,
}

/// <summary>
/// Plays a <see cref="TimelineAsset"/> on game time: it tells the receivers on its object of every marker the
/// playhead passes, hands each camera track's pose to the driver bound to it, and stops by itself at the end.
/// Game time stands still while the time scale is 0, and so does the playhead.
/// </summary>
public sealed class TimelinePlayer : Component
{
    readonly Dictionary<Track, object> mBindings = [];

    public TimelineAsset? Asset;

    /// <summary>Seconds into the timeline. Setting it moves the playhead without passing any marker.</summary>
    public double Time { get; set; }

    public PlayState State { get; private set; }

    /// <summary>Raised when the playback stops, by <see cref="Stop"/> or at the end of the timeline.</summary>
    public event Action<TimelinePlayer>? Stopped;

    public event Action<TimelinePlayer>? Paused;

    public void Bind(Track track, object target) => mBindings[track] = target;

    public object? GetBinding(Track track) => mBindings.GetValueOrDefault(track);

    /// <summary>Plays on from the playhead; nothing without an asset.</summary>
    public void Play()
    {
        if (Asset is null) return;
        State = PlayState.Playing;
    }

    /// <summary>Holds the playhead where it is.</summary>
    public void Pause()
    {
        if (State != PlayState.Playing) return;
        State = PlayState.Paused;
        Paused?.Invoke(this);
    }

    /// <summary>Ends the playback and puts the playhead back at the start.</summary>
    public void Stop()
    {
        State = PlayState.Paused;
        Time = 0d;
        Stopped?.Invoke(this);
    }

    /// <summary>Shows the timeline as it stands at the playhead: every bound camera driver takes its track's pose.</summary>
    public void Evaluate()
    {
        if (Asset is null) return;
        foreach (var track in Asset.TracksOf<CameraTrack>())
        {
            if (GetBinding(track) is CameraDriver driver) driver.Apply(track.Evaluate(Time));
        }
    }

    protected internal override void OnUpdate()
    {
        if (State != PlayState.Playing || Asset is null) return;
        var from = Time;
        Time = Math.Min(from + Vantor.Engine.Time.DeltaTime, Asset.Duration);
        Notify(from, Time);
        Evaluate();
        if (State == PlayState.Playing && Time >= Asset.Duration) Stop();
    }

    void Notify(double from, double to)
    {
        var receivers = SceneObject.GetAll<INotificationReceiver>();
        foreach (var track in Asset!.TracksOf<MarkerTrack>())
        {
            foreach (var marker in track.Between(from, to).ToArray())
            {
                foreach (var receiver in receivers) receiver.OnNotify(this, marker);
            }
        }
    }
}
