using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A named recipe for a group of objects. Each instance is built whole, its authored values set, before any of its
/// components hears that it was created.
/// </summary>
public sealed class Template(string name, Func<Transform?, SceneObject> build)
{
    public string Name { get; } = name;

    public SceneObject Instantiate(Transform? parent = null)
    {
        World.BeginBuild(parent?.SceneObject.Scene);
        try
        {
            return build(parent);
        }
        finally
        {
            World.EndBuild();
        }
    }

    /// <summary>An instance placed at a world position and rotation.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        World.BeginBuild(parent?.SceneObject.Scene);
        try
        {
            var root = build(parent);
            root.Transform.SetPositionAndRotation(position, rotation);
            return root;
        }
        finally
        {
            World.EndBuild();
        }
    }

    /// <summary>Builds several objects as one, so that none of them hears of its creation before all exist.</summary>
    public static T Build<T>(Func<T> build, Scene? scene = null)
    {
        World.BeginBuild(scene);
        try
        {
            return build();
        }
        finally
        {
            World.EndBuild();
        }
    }

    public override string ToString() => Name;
}
