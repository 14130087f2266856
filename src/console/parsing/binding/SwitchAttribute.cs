using System.Text.RegularExpressions;

namespace Vantor.Console.Parsing;

/// <summary>
/// An option: -x value or --long-name value. On a bool parameter it is a flag that takes no value, unless
/// <see cref="Flag"/> is false.
/// </summary>
public sealed class SwitchAttribute : ParameterAttribute
{
    static readonly Regex longNameFormatRegex = new(@"[\s]+", RegexOptions.Compiled);
    readonly char mShortName;
    string? mName;

    public SwitchAttribute(char shortName) =>
        mShortName = char.IsWhiteSpace(shortName) ? throw Errors.Invalid("shortName") : shortName;

    public char ShortName => mShortName;

    /// <summary>The name after a double hyphen; inner runs of white space become one hyphen.</summary>
    public string? LongName
    {
        get => mName;
        set => mName = string.IsNullOrWhiteSpace(value)
            ? throw new ArgumentException("LongName")
            : longNameFormatRegex.Replace(value.Trim(), "-");
    }

    public bool Required { get; set; }

    public bool Flag { get; set; } = true;
}
