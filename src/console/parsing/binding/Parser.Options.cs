namespace Vantor.Console.Parsing;

public sealed partial class Parser
{
    Parameter? FindShort(char letter) => mNonPositionals.Find(p => p.ShortName == letter);

    // The cursor is just after "--". The option is the one whose long name the whole word spells, so that of two
    // names where one begins the other ("al", "alpha") neither hides the other.
    bool TryReadLongOption(ArgumentInput input, Func<Parameter, object?, bool> record)
    {
        var option = mNonPositionals.Find(p => p.LongName is not null && SpellsWord(input, p));
        if (option is null) return false;
        input.Claim(option.LongName!.Length);
        if (option.ParamType == ParameterType.Flag) return record(option, true);
        if (input.Length == 0) return false;
        if (input[0] == '=') input.Claim(1);
        else if (char.IsWhiteSpace(input[0])) input.TrimWhitespace();
        else return false;
        return option.Parser.TryParse(input, out var value) && record(option, value);
    }

    // A flag's word ends after its name; a switch's may also go on with "=" and its value.
    static bool SpellsWord(ArgumentInput input, Parameter option)
    {
        var length = option.LongName!.Length;
        if (!input.Match(option.LongName)) return false;
        if (input.Length == length || char.IsWhiteSpace(input[length])) return true;
        return option.ParamType == ParameterType.Switch && input[length] == '=';
    }

    // The cursor is just after "-": a cluster of flags, or one switch whose value follows directly or after blanks.
    bool TryReadShortOptions(ArgumentInput input, Func<Parameter, object?, bool> record)
    {
        if (input.Length == 0 || char.IsWhiteSpace(input[0])) return false;
        var option = FindShort(input[0]);
        if (option is null) return false;
        if (option.ParamType == ParameterType.Switch)
        {
            input.Claim(1);
            input.TrimWhitespace();
            if (input.Length == 0) return false;
            return option.Parser.TryParse(input, out var value) && record(option, value);
        }

        while (true)
        {
            if (!record(option, true)) return false;
            input.Claim(1);
            if (input.Length == 0 || char.IsWhiteSpace(input[0])) return true;
            option = FindShort(input[0]);
            if (option is null || option.ParamType != ParameterType.Flag) return false;
        }
    }
}
