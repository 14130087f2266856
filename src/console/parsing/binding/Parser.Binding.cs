/*
 * Turns one line of argument text into the value array for a command method. Each TryParse makes a
 * fresh Binding, whose Run walks the cursor word by word and sends each to ReadOption or
 * ReadPositional; both store through Record. Once the text is used up, missing required parameters
 * fail the bind and the other unused ones get their defaults. Any false on the way ends the bind,
 * and the caller then sees null arguments.
 */
namespace Vantor.Console.Parsing;

public sealed partial class Parser
{
    /// <summary>
    /// Binds <paramref name="input"/>: on success one value per method parameter in declaration order. Bad text
    /// gives false, never an exception.
    /// </summary>
    public bool TryParse(string? input, out object?[]? arguments)
    {
        arguments = null;
        var state = new Binding(this, new ArgumentInput(input));
        if (!state.Run()) return false;
        arguments = state.Arguments;
        return true;
    }

    /// <summary>The state of one bind: the slots, the cursor, what has been used, and whether options are still read.</summary>
    sealed class Binding(Parser owner, ArgumentInput input)
    {
        readonly HashSet<Parameter> mUsed = [];
        /// <summary>
        /// Moves on only after a positional was parsed and recorded; options leave it alone.
        /// </summary>
        int mPositionalIndex;
        bool mOptionsAccepted = true;

        public object?[] Arguments { get; } = new object?[owner.mParameterIndexes.Count];

        public bool Run()
        {
            while (input.Length > 0)
            {
                input.TrimWhitespace();
                // Trailing blanks end here; without this check IsOptionWord would index past the
                // end and raise.
                if (input.Length == 0) break;
                if (!(IsOptionWord() ? ReadOption() : ReadPositional())) return false;
            }

            if (!AllRequiredUsed()) return false;
            // Runs after the required check, so only optional parameters can still be unused.
            foreach (var p in owner.mPositionals.Concat(owner.mNonPositionals))
                if (!mUsed.Contains(p)) Arguments[owner.mParameterIndexes[p]] = p.DefaultValue;
            return true;
        }

        bool AllRequiredUsed() => owner.mParameterIndexes.Keys.All(p => !p.Required || mUsed.Contains(p));

        // -5 and -.5 are numbers unless some option is named by that digit or point; "- " is a value.
        bool IsOptionWord()
        {
            if (!mOptionsAccepted || input[0] != '-') return false;
            if (input.Length == 1) return false;
            var second = input[1];
            if (char.IsDigit(second) || second == '.') return owner.FindShort(second) is not null;
            return !char.IsWhiteSpace(second);
        }

        bool ReadOption()
        {
            input.Claim(1);
            if (input.Length == 0 || input[0] != '-') return owner.TryReadShortOptions(input, Record);
            input.Claim(1);
            if (input.Length == 0 || char.IsWhiteSpace(input[0]))
            {
                // A bare "--" ends option reading for the rest of the text: in "-- -x" the "-x"
                // goes to the next positional.
                mOptionsAccepted = false;
                return true;
            }

            return owner.TryReadLongOption(input, Record);
        }

        bool ReadPositional()
        {
            if (mPositionalIndex >= owner.mPositionals.Count) return false;
            var parameter = owner.mPositionals[mPositionalIndex];
            if (!parameter.Parser.TryParse(input, out var value) || !Record(parameter, value)) return false;
            mPositionalIndex++;
            return true;
        }

        bool Record(Parameter parameter, object? value)
        {
            // A parameter takes one value per bind, so repeating a flag, as in "-v -v", fails the
            // whole bind.
            if (!mUsed.Add(parameter)) return false;
            if (!WithinBounds(parameter, value)) return false;
            // The slot comes from the parameter's index, so the order in which options were typed
            // doesn't matter.
            Arguments[owner.mParameterIndexes[parameter]] = value;
            return true;
        }

        static bool WithinBounds(Parameter parameter, object? value)
        {
            // A string is a sequence too: Min = 2 on a string parameter asks for two characters.
            // Null and non-sequence values pass unchecked.
            if (value is not System.Collections.IEnumerable sequence || (parameter.Min < 0 && parameter.Max < 0)) return true;
            var count = 0;
            foreach (var _ in sequence) count++;
            return (parameter.Min < 0 || count >= parameter.Min) && (parameter.Max < 0 || count <= parameter.Max);
        }
    }
}
