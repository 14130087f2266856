namespace Vantor.Engine.Timeline;

/// <summary>
/// An authored timeline: tracks laid over a length of time. A <see cref="TimelinePlayer"/> plays it; the asset
/// itself keeps no playback state, so one asset may be played by several players.
/// </summary>
public sealed class TimelineAsset
{
    /// <summary>The frame rate the timeline was authored at; frames given by an author are divided by it.</summary>
    public const double kDefaultFrameRate = 60d;

    public string Name = "Timeline";

    /// <summary>Seconds; the player stops by itself when it reaches the end.</summary>
    public double Duration;

    public double FrameRate = kDefaultFrameRate;

    public List<Track> Tracks = [];

    public IEnumerable<T> TracksOf<T>() where T : Track => Tracks.OfType<T>();
}

/// <summary>One track of a timeline. What it drives is bound on the player, not on the track.</summary>
public abstract class Track
{
    public string Name = string.Empty;
}
