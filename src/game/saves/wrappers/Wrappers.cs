/*
 * Small value types that stand between the engine's vectors, rotations and colours and their JSON
 * form. Implicit conversions carry values in and out of the engine types, Write emits an object
 * with one member per component, and Read rebuilds the value from such an object. The four Read
 * methods share Vector2Wrapper.Components, so they treat members alike: order does not matter,
 * unknown names are skipped, a missing component stays 0 and the last of a repeated one wins.
 * Component names are the file's member names, so renaming one breaks existing saves.
 */
using System.Numerics;
using System.Text.Json;
using Vantor.Engine;
using Vantor.Orvo.Serialization.Packages;

namespace Vantor.Orvo.Serialization.Wrappers;

/// <summary>A 2D vector as the save files hold it.</summary>
public record struct Vector2Wrapper(float x, float y)
{
    /// <summary>
    /// Components are copied one by one with no rounding; putting values on the lattice is done
    /// elsewhere, by Lattice.Snap.
    /// </summary>
    public static implicit operator Vector2(Vector2Wrapper w) => new(w.x, w.y);

    public static implicit operator Vector2Wrapper(Vector2 v) => new(v.X, v.Y);

    public readonly void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        JsonText.WriteFloat(writer, nameof(x), x);
        JsonText.WriteFloat(writer, nameof(y), y);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Starts from zeros and fills in what it finds: {"y":2} gives (0, 2), and {} gives (0, 0)
    /// without complaint.
    /// </summary>
    public static Vector2Wrapper Read(JsonElement e)
    {
        var w = default(Vector2Wrapper);
        foreach (var (name, value) in Components(e))
        {
            if (name == nameof(x)) w.x = JsonText.ReadFloat(value);
            else if (name == nameof(y)) w.y = JsonText.ReadFloat(value);
        }

        return w;
    }

    /// <summary>The members of an object; the callers read the ones they know and ignore the rest.</summary>
    internal static IEnumerable<(string Name, JsonElement Value)> Components(JsonElement e)
    {
        // As this is an iterator, the check runs when enumeration starts, not at the call. The
        // callers loop over it at once, so a value of the wrong kind is still caught before any
        // component is set.
        JsonText.RequireObject(e);
        foreach (var member in e.EnumerateObject()) yield return (member.Name, member.Value);
    }
}

/// <summary>A 3D vector as the save files hold it.</summary>
public record struct Vector3Wrapper(float x, float y, float z)
{
    public static implicit operator Vector3(Vector3Wrapper w) => new(w.x, w.y, w.z);

    public static implicit operator Vector3Wrapper(Vector3 v) => new(v.X, v.Y, v.Z);

    public readonly void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        JsonText.WriteFloat(writer, nameof(x), x);
        JsonText.WriteFloat(writer, nameof(y), y);
        JsonText.WriteFloat(writer, nameof(z), z);
        writer.WriteEndObject();
    }

    /// <summary>
    /// For example, {"z":3,"x":1,"q":9} gives (1, 0, 3).
    /// </summary>
    public static Vector3Wrapper Read(JsonElement e)
    {
        var w = default(Vector3Wrapper);
        foreach (var (name, value) in Vector2Wrapper.Components(e))
        {
            if (name == nameof(x)) w.x = JsonText.ReadFloat(value);
            else if (name == nameof(y)) w.y = JsonText.ReadFloat(value);
            else if (name == nameof(z)) w.z = JsonText.ReadFloat(value);
        }

        return w;
    }
}

/// <summary>A rotation as the save files hold it.</summary>
public record struct QuaternionWrapper(float x, float y, float z, float w)
{
    /// <summary>
    /// Nothing is normalised in either direction, so a rotation of another length than 1 passes
    /// through as it is.
    /// </summary>
    public static implicit operator Quaternion(QuaternionWrapper q) => new(q.x, q.y, q.z, q.w);

    public static implicit operator QuaternionWrapper(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>
    /// The parameter cannot be shortened to w as in UndoPackage, since that would hide the
    /// component w.
    /// </summary>
    public readonly void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        JsonText.WriteFloat(writer, nameof(x), x);
        JsonText.WriteFloat(writer, nameof(y), y);
        JsonText.WriteFloat(writer, nameof(z), z);
        JsonText.WriteFloat(writer, nameof(w), w);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Missing components are 0 here too, so {} gives (0, 0, 0, 0), which is not the identity
    /// rotation (0, 0, 0, 1).
    /// </summary>
    public static QuaternionWrapper Read(JsonElement e)
    {
        var q = default(QuaternionWrapper);
        foreach (var (name, value) in Vector2Wrapper.Components(e))
        {
            if (name == nameof(x)) q.x = JsonText.ReadFloat(value);
            else if (name == nameof(y)) q.y = JsonText.ReadFloat(value);
            else if (name == nameof(z)) q.z = JsonText.ReadFloat(value);
            else if (name == nameof(w)) q.w = JsonText.ReadFloat(value);
        }

        return q;
    }
}

/// <summary>A colour as the save files hold it.</summary>
public record struct ColorWrapper(float r, float g, float b, float a)
{
    /// <summary>
    /// HistoryFit looks up saved colours in the level's table through this conversion, so a
    /// component altered on the way could make a sound history be refused.
    /// </summary>
    public static implicit operator Color(ColorWrapper c) => new(c.r, c.g, c.b, c.a);

    public static implicit operator ColorWrapper(Color c) => new(c.R, c.G, c.B, c.A);

    public readonly void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        JsonText.WriteFloat(writer, nameof(r), r);
        JsonText.WriteFloat(writer, nameof(g), g);
        JsonText.WriteFloat(writer, nameof(b), b);
        JsonText.WriteFloat(writer, nameof(a), a);
        writer.WriteEndObject();
    }

    /// <summary>
    /// An object without a reads as 0 for it, not 1.
    /// </summary>
    public static ColorWrapper Read(JsonElement e)
    {
        var c = default(ColorWrapper);
        foreach (var (name, value) in Vector2Wrapper.Components(e))
        {
            if (name == nameof(r)) c.r = JsonText.ReadFloat(value);
            else if (name == nameof(g)) c.g = JsonText.ReadFloat(value);
            else if (name == nameof(b)) c.b = JsonText.ReadFloat(value);
            else if (name == nameof(a)) c.a = JsonText.ReadFloat(value);
        }

        return c;
    }
}
