namespace Vantor.Engine.Timeline;

/// <summary>A point on a marker track: the player tells its receivers when the playhead passes it.</summary>
public class Marker
{
    public string Name = string.Empty;

    /// <summary>Seconds from the start of the timeline.</summary>
    public double Time;
}

/// <summary>Markers in the order of their times; markers of equal time keep the order they were added in.</summary>
public sealed class MarkerTrack : Track
{
    readonly List<Marker> mMarkers = [];

    public IReadOnlyList<Marker> Markers => mMarkers;

    public void Add(Marker marker)
    {
        var at = mMarkers.FindLastIndex(m => m.Time <= marker.Time) + 1;
        mMarkers.Insert(at, marker);
    }

    public bool Remove(Marker marker) => mMarkers.Remove(marker);

    /// <summary>The markers with from &lt; time ≤ to; a span that starts at 0 takes the markers at 0 as well.</summary>
    public IEnumerable<Marker> Between(double from, double to)
    {
        foreach (var marker in mMarkers)
        {
            if ((marker.Time > from || (from <= 0d && marker.Time >= 0d)) && marker.Time <= to) yield return marker;
        }
    }
}

/// <summary>Hears the markers that a player on its object passes.</summary>
public interface INotificationReceiver
{
    void OnNotify(TimelinePlayer origin, Marker marker);
}
