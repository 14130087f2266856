using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantor.Orvo.Serialization.Packages;

/// <summary>
/// A record that becomes one JSON file of the slot archive: compact, without type names. A package may write and
/// read its own exact format; otherwise its public fields and properties are taken as they stand.
/// </summary>
public abstract class PackageBase<T> where T : PackageBase<T>, new()
{
    static readonly JsonSerializerOptions kDefault = new() { IncludeFields = true, WriteIndented = false, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Serialize(T package) => package.ToJson();

    /// <summary>The record of a JSON text; a text that is no such record raises <see cref="JsonException"/>.</summary>
    public static T Deserialize(string text) => new T().FromJson(text);

    protected virtual string ToJson() => JsonSerializer.Serialize((T)this, kDefault);

    /// <summary>Reads a text into a fresh record; members that the text lacks keep their fresh values.</summary>
    protected virtual T FromJson(string text) => JsonSerializer.Deserialize<T>(text, kDefault) ?? throw new JsonException("The text holds null, not a record.");
}
