/*
 * Holds what the binder and the help page know about one method parameter. FromParameterInfo
 * starts from a required positional named after the parameter, then Apply overlays what its
 * ParameterAttribute declares, if there is one. The parser and the default value are worked out
 * later, when they are read, so a type without a parser raises at that point and not while the
 * parameter is described.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Vantor.Console.Parsing;

public sealed partial class Parser
{
    /// <summary>
    /// A positional is matched by its place, a switch by its name followed by a value, and a flag
    /// by its name alone, which records true.
    /// </summary>
    public enum ParameterType
    {
        Positional = 0,
        Switch = 1,
        Flag = 2,
    }

    /// <summary>How one method parameter is bound: its kind, names, bounds, parser and default.</summary>
    public sealed class Parameter
    {
        Type? mOptionalParserType;
        /// <summary>
        /// Stays null for flags, as Apply returns before setting it.
        /// </summary>
        object? mOptionalDefaultValue;
        IParameterParser? mParser;

        public ParameterType ParamType { get; set; }

        /// <summary>A positional's own name; a switch's or flag's long name, or null when it has none.</summary>
        public string? LongName { get; set; }

        public string? Description { get; set; }

        public int Min { get; set; } = -1;

        public int Max { get; set; } = -1;

        public string MetaVariable { get; set; } = string.Empty;

        public bool Required { get; set; }

        public char ShortName { get; set; }

        public Type FieldType { get; set; } = typeof(object);

        /// <summary>The parser, made on first use and kept.</summary>
        public IParameterParser Parser => mParser ??= GetOrCreateParser();

        public string? ParserFormat => Parser.GetFormat();

        /// <summary>Whether the attribute named a parser of its own for this parameter.</summary>
        public bool HasCustomParser => mOptionalParserType is not null;

        /// <summary>The value a parameter left out receives.</summary>
        public object? DefaultValue
        {
            get
            {
                var given = mOptionalDefaultValue;
                // A value already of the right type is returned as it is, so a text default for a
                // string parameter is never parsed.
                if (given is not null && FieldType.IsInstanceOfType(given)) return given;
                if (given is string text)
                {
                    // For an int parameter, Default = "5" ends up here and gives 5. The text is
                    // parsed anew on each read, with leading blanks dropped first as the binder
                    // does. If parsing fails, the result is GetDefault: 0 for int, null for a
                    // class.
                    var input = new ArgumentInput(text);
                    input.TrimWhitespace();
                    if (Parser.TryParse(input, out var parsed)) return parsed;
                }

                return GetDefault(FieldType);
            }
        }

        /// <summary>
        /// Registry parsers are shared between parameters, while a custom one is created on each
        /// call; the Parser property keeps the first. The cast holds because the attribute accepts
        /// only types derived from ParameterParser. A custom parser needs a parameterless
        /// constructor, which may be private.
        /// </summary>
        public IParameterParser GetOrCreateParser() =>
            mOptionalParserType is null
                ? GetParser(FieldType)
                : (IParameterParser)Activator.CreateInstance(mOptionalParserType, nonPublic: true)!;

        public static Parameter FromParameterInfo(ParameterInfo info)
        {
            ArgumentNullException.ThrowIfNull(info);
            // Reflection can report no name; the third parameter would then be called "arg2".
            var name = info.Name ?? "arg" + info.Position;
            var parameter = new Parameter
            {
                ParamType = ParameterType.Positional,
                Required = true,
                LongName = name,
                MetaVariable = name,
                FieldType = info.ParameterType,
            };
            var attribute = ReadAttribute(info);
            if (attribute is not null) parameter.Apply(attribute);
            return parameter;
        }

        // Reflection wraps what an attribute's setter raises; the declaration error itself is what callers need.
        static ParameterAttribute? ReadAttribute(ParameterInfo info)
        {
            try
            {
                return info.GetCustomAttribute<ParameterAttribute>();
            }
            catch (CustomAttributeFormatException wrapped)
            {
                Exception cause = wrapped;
                // Peels off wrappers while there is something inside. For Min = -3 the caller
                // receives the setter's ArgumentException with the message "Min".
                while (cause is CustomAttributeFormatException or TargetInvocationException && cause.InnerException is not null)
                    cause = cause.InnerException;
                if (cause == wrapped) throw;
                // Throws the inner exception with its stack trace intact. The throw after it is
                // never reached and only satisfies the compiler's flow check.
                ExceptionDispatchInfo.Throw(cause);
                throw;
            }
        }

        void Apply(ParameterAttribute attribute)
        {
            if (attribute.Meta is not null) MetaVariable = attribute.Meta;
            // Strings count as sequences here. For other types both bounds stay -1, so none is
            // checked or shown.
            if (typeof(IEnumerable).IsAssignableFrom(FieldType))
            {
                Min = attribute.Min;
                Max = attribute.Max;
            }

            Description = attribute.Description;
            mOptionalParserType = attribute.Parser;
            if (attribute is SwitchAttribute option)
            {
                // Replaces the method parameter's own name, possibly with null; MetaVariable still
                // keeps that name unless Meta was given.
                LongName = option.LongName;
                ShortName = option.ShortName;
                // A flag is never required and never defaults to anything but false.
                if (FieldType == typeof(bool) && option.Flag)
                {
                    ParamType = ParameterType.Flag;
                    Required = false;
                    return;
                }

                // A bool that isn't declared as a flag also lands here and expects a written
                // value.
                ParamType = ParameterType.Switch;
                Required = option.Required;
            }
            else if (attribute is PositionalAttribute positional) Required = !positional.Optional;

            mOptionalDefaultValue = attribute.Default;
        }
    }
}
