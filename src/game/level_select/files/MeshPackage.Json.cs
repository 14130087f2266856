/*
 * Converts a thumbnail record to and from JSON, storing each member under its own C# name, so
 * renaming a field changes the stored format. ToJson writes the members in a fixed order, while
 * FromJson takes them in any order and fills the instance it is called on. Neither checks that the
 * arrays agree in length or that the indices fit; IsUsable tests that on the finished record.
 */
using System.Text.Json;
using Vantor.Orvo.Serialization.Packages;
using Vantor.Orvo.Serialization.Wrappers;

namespace Vantor.Orvo.LevelSelect;

public sealed partial class MeshPackage
{
    protected override string ToJson() => JsonText.Write(w =>
    {
        w.WriteStartObject();
        JsonText.WriteList(w, nameof(verts), verts, (w, v) => v.Write(w));
        JsonText.WriteList(w, nameof(normals), normals, (w, v) => v.Write(w));
        JsonText.WriteList(w, nameof(tris), tris, (w, t) => w.WriteNumberValue(t));
        JsonText.WriteList(w, nameof(uv), uv, (w, v) => v.Write(w));
        JsonText.WriteList(w, nameof(colors), colors, WriteColor);
        JsonText.WriteList(w, nameof(uv3), uv3, (w, v) => v.Write(w));
        JsonText.WriteList(w, nameof(uv4), uv4, (w, v) => v.Write(w));
        w.WritePropertyName(nameof(levelOrientation));
        levelOrientation.Write(w);
        JsonText.WriteFloat(w, nameof(cameraOrthographicSize), cameraOrthographicSize);
        w.WriteEndObject();
    });

    static void WriteColor(Utf8JsonWriter w, Color32 c)
    {
        w.WriteStartObject();
        w.WriteNumber(nameof(c.r), c.r);
        w.WriteNumber(nameof(c.g), c.g);
        w.WriteNumber(nameof(c.b), c.b);
        w.WriteNumber(nameof(c.a), c.a);
        w.WriteEndObject();
    }

    /// <summary>
    /// A member missing from the text keeps the value the instance already has, and an unknown name
    /// matches no case. If a name occurs twice, the later one wins.
    /// </summary>
    protected override MeshPackage FromJson(string text)
    {
        using var document = JsonText.Parse(text);
        var root = document.RootElement;
        JsonText.RequireObject(root);
        foreach (var member in root.EnumerateObject())
        {
            var v = member.Value;
            switch (member.Name)
            {
                // When ReadList yields null the array becomes null too. IsUsable refuses that for
                // verts, normals, tris and uv, but accepts it for colors, uv3 and uv4.
                case nameof(verts): verts = JsonText.ReadList(v, Vector3Wrapper.Read)?.ToArray(); break;
                case nameof(normals): normals = JsonText.ReadList(v, Vector3Wrapper.Read)?.ToArray(); break;
                case nameof(tris): tris = JsonText.ReadList(v, JsonText.ReadInt)?.ToArray(); break;
                case nameof(uv): uv = JsonText.ReadList(v, Vector2Wrapper.Read)?.ToArray(); break;
                case nameof(colors): colors = JsonText.ReadList(v, ReadColor)?.ToArray(); break;
                case nameof(uv3): uv3 = JsonText.ReadList(v, Vector2Wrapper.Read)?.ToArray(); break;
                case nameof(uv4): uv4 = JsonText.ReadList(v, Vector2Wrapper.Read)?.ToArray(); break;
                // The field cannot hold null, so a null in the text is skipped and a new record
                // stays at the identity turn.
                case nameof(levelOrientation) when v.ValueKind != JsonValueKind.Null: levelOrientation = QuaternionWrapper.Read(v); break;
                case nameof(cameraOrthographicSize) when v.ValueKind != JsonValueKind.Null: cameraOrthographicSize = JsonText.ReadFloat(v); break;
            }
        }

        return this;
    }

    static Color32 ReadColor(JsonElement e)
    {
        JsonText.RequireObject(e);
        // A channel missing from the object stays 0, so a colour without "a" is read with alpha 0.
        byte r = 0, g = 0, b = 0, a = 0;
        foreach (var member in e.EnumerateObject())
        {
            // Clamping must come before the cast, which would otherwise keep only the low eight
            // bits: 300 becomes 255 here, not 44, and -5 becomes 0.
            var value = (byte)Math.Clamp(JsonText.ReadInt(member.Value), 0, 255);
            switch (member.Name)
            {
                case "r": r = value; break;
                case "g": g = value; break;
                case "b": b = value; break;
                case "a": a = value; break;
            }
        }

        return new Color32(r, g, b, a);
    }
}
