namespace Vantor.Console.Parsing;

/// <summary>One character, on its own: whatever follows must end the value.</summary>
public sealed class CharParser : ParameterParser<char>
{
    public override bool TryParse(ArgumentInput input, out char result)
    {
        result = default;
        if (!ScalarScan.CanStart(input)) return false;
        if (input.Length > 1 && !ScalarScan.Ends(input[1])) return false;
        result = input[0];
        input.Claim(1);
        return true;
    }

    public override string GetTypeName() => "char";
}
