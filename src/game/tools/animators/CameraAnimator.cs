using System.Numerics;

namespace Vantor.Orvo.DemoTools;

/// <summary>What a driver does with an animator's answer: turn the camera's parent, or place the camera on a sphere.</summary>
public enum AnimatorMode
{
    Rotation = 0,
    Position = 1,
}

/// <summary>
/// One closed camera motion as a pure function of normalised time in [0, 1]. It never touches a camera: a driver
/// asks it once a frame for a rotation or for a point on the unit sphere, as its mode says.
/// </summary>
public abstract class CameraAnimator
{
    /// <summary>The asset's name; an asset made without one is named after its kind.</summary>
    public string Name { get; init; }

    protected CameraAnimator() => Name = GetType().Name;

    public abstract AnimatorMode Mode { get; }

    /// <summary>The base gives the all-zero quaternion, which is no rotation at all.</summary>
    public virtual Quaternion GetRotation(float time) => new(0f, 0f, 0f, 0f);

    public virtual Vector3 GetPosition(float time) => Vector3.Zero;

    /// <summary>Brings the settings into their legal ranges; run after every edit.</summary>
    public virtual void ClampSettings() { }
}

/// <summary>The step by which the runtime editor changes a setting; a setting without it steps by 1.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IncrementAttribute(float increment) : Attribute
{
    public float Increment { get; } = increment;
}

/// <summary>Where an animator kind is offered when a new asset is made, and the name a new asset starts with.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetMenuAttribute(string menuPath, string defaultName) : Attribute
{
    public string MenuPath { get; } = menuPath;

    public string DefaultName { get; } = defaultName;
}
