using System.Numerics;

namespace Vantor.Engine.Timeline;

/// <summary>
/// Where a camera stands at one time, relative to its rest pose: turned about its parent by <see cref="Orbit"/>
/// (Euler degrees), moved across its view by <see cref="Pan"/> (world units) and its orthographic size scaled by
/// <see cref="Zoom"/>.
/// </summary>
public readonly record struct CameraKey(double Time, Vector3 Orbit, Vector2 Pan, float Zoom)
{
    public static CameraPose Rest => new(Quaternion.Identity, Vector2.Zero, 1f);
}

/// <summary>The camera as a camera track gives it at one moment.</summary>
public readonly record struct CameraPose(Quaternion Orbit, Vector2 Pan, float Zoom);

/// <summary>A virtual camera: keys in time order, eased from one to the next, held before the first and after the last.</summary>
public sealed class CameraTrack : Track
{
    readonly List<CameraKey> mKeys = [];

    public IReadOnlyList<CameraKey> Keys => mKeys;

    public void Add(CameraKey key)
    {
        var at = mKeys.FindLastIndex(k => k.Time <= key.Time) + 1;
        mKeys.Insert(at, key);
    }

    public CameraPose Evaluate(double time)
    {
        if (mKeys.Count == 0) return CameraKey.Rest;
        if (time <= mKeys[0].Time) return Pose(mKeys[0]);
        for (var i = 1; i < mKeys.Count; i++)
        {
            var (a, b) = (mKeys[i - 1], mKeys[i]);
            if (time > b.Time) continue;
            var span = b.Time - a.Time;
            var t = span <= 0d ? 1f : Mathf.SmoothStep(0f, 1f, (float)((time - a.Time) / span));
            return new CameraPose(Quaternion.Slerp(Orbit(a), Orbit(b), t), Vector2.Lerp(a.Pan, b.Pan, t), float.Lerp(a.Zoom, b.Zoom, t));
        }

        return Pose(mKeys[^1]);
    }

    static Quaternion Orbit(CameraKey key) => Rotations.Euler(key.Orbit);

    static CameraPose Pose(CameraKey key) => new(Orbit(key), key.Pan, key.Zoom);
}
