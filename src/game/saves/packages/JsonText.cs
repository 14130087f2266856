using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantor.Orvo.Serialization.Packages;

/// <summary>
/// The JSON of the save files, written and read by hand so that member order, number forms and the handling of
/// unknown, missing, null and ill-typed members are ours and not a library default.
/// </summary>
public static class JsonText
{
    /// <summary>One line; only what JSON requires is escaped, so texts in any language stay readable.</summary>
    static readonly JsonWriterOptions kWriter = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = false };

    static readonly JsonDocumentOptions kReader = new() { MaxDepth = 64 };

    public static string Write(Action<Utf8JsonWriter> body) => SaveFiles.kEncoding.GetString(Written(body).WrittenSpan);

    /// <summary>As <see cref="Write"/>, as the bytes of the file.</summary>
    public static byte[] WriteBytes(Action<Utf8JsonWriter> body) => Written(body).WrittenSpan.ToArray();

    static ArrayBufferWriter<byte> Written(Action<Utf8JsonWriter> body)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        using (var writer = new Utf8JsonWriter(buffer, kWriter)) body(writer);
        return buffer;
    }

    /// <summary>Parses a whole text; anything that is not one JSON value raises <see cref="JsonException"/>.</summary>
    public static JsonDocument Parse(string text) => JsonDocument.Parse(text, kReader);

    /// <summary>
    /// A 32-bit float in its shortest exact form, with ".0" after a whole number ("1.0", "-0.0", "1E+20"). Values
    /// that are no number could not be read back, so they are refused.
    /// </summary>
    public static string Format(float value)
    {
        Span<byte> text = stackalloc byte[kFloatBytes];
        return SaveFiles.kEncoding.GetString(text[..Format(value, text)]);
    }

    public static void WriteFloat(Utf8JsonWriter writer, string name, float value)
    {
        writer.WritePropertyName(name);
        Span<byte> text = stackalloc byte[kFloatBytes];
        writer.WriteRawValue(text[..Format(value, text)], skipInputValidation: true);
    }

    /// <summary>Room for the longest float ("-1.17549435E-38") and the ".0" that a whole number gets.</summary>
    const int kFloatBytes = 32;

    /// <summary>The float as <see cref="Format(float)"/> gives it, formatted in place: a history holds thousands.</summary>
    static int Format(float value, Span<byte> text)
    {
        if (!float.IsFinite(value)) throw new InvalidDataException($"The value {value} cannot be saved.");
        value.TryFormat(text, out var length, "R", CultureInfo.InvariantCulture);
        if (text[..length].IndexOfAny((byte)'.', (byte)'E') >= 0) return length;
        text[length] = (byte)'.';
        text[length + 1] = (byte)'0';
        return length + 2;
    }

    /// <summary>An array of flags, or null for none; a level's block grid is hundreds of them in every entry.</summary>
    public static void WriteBools(Utf8JsonWriter writer, string name, IReadOnlyList<bool>? values)
    {
        writer.WritePropertyName(name);
        if (values is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartArray();
        for (var i = 0; i < values.Count; i++) writer.WriteBooleanValue(values[i]);
        writer.WriteEndArray();
    }

    public static JsonException Fault(string what, JsonElement found) => new($"Expected {what}, found {found.ValueKind}.");

    public static bool ReadBool(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Fault("true or false", e),
    };

    /// <summary>A 32-bit integer; a whole number written with a fraction ("3.0") is one too.</summary>
    public static int ReadInt(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Number) throw Fault("an integer", e);
        if (e.TryGetInt32(out var i)) return i;
        if (e.TryGetDouble(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
        throw new JsonException($"Expected an integer, found {e.GetRawText()}.");
    }

    public static double ReadDouble(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Number) throw Fault("a number", e);
        if (e.TryGetDouble(out var d) && double.IsFinite(d)) return d;
        throw new JsonException($"Expected a finite number, found {e.GetRawText()}.");
    }

    public static float ReadFloat(JsonElement e)
    {
        var d = ReadDouble(e);
        var f = (float)d;
        return float.IsFinite(f) ? f : throw new JsonException($"The number {e.GetRawText()} is out of range.");
    }

    /// <summary>A text, or the empty text for null.</summary>
    public static string ReadString(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => e.GetString()!,
        JsonValueKind.Null => string.Empty,
        _ => throw Fault("a text", e),
    };

    public static void RequireObject(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Fault("an object", e);
    }

    /// <summary>The elements of an array, or null for null.</summary>
    public static List<TValue>? ReadList<TValue>(JsonElement e, Func<JsonElement, TValue> read)
    {
        if (e.ValueKind == JsonValueKind.Null) return null;
        if (e.ValueKind != JsonValueKind.Array) throw Fault("an array", e);
        var list = new List<TValue>(e.GetArrayLength());
        foreach (var item in e.EnumerateArray()) list.Add(read(item));
        return list;
    }

    public static void WriteList<TValue>(Utf8JsonWriter writer, string name, IEnumerable<TValue>? values, Action<Utf8JsonWriter, TValue> write)
    {
        writer.WritePropertyName(name);
        WriteListValue(writer, values, write);
    }

    /// <summary>An array of the values, or null for none.</summary>
    public static void WriteListValue<TValue>(Utf8JsonWriter writer, IEnumerable<TValue>? values, Action<Utf8JsonWriter, TValue> write)
    {
        if (values is null)
        {
            writer.WriteNullValue();
            return;
        }

        writer.WriteStartArray();
        foreach (var value in values) write(writer, value);
        writer.WriteEndArray();
    }
}
