namespace Vantor.Console.Parsing;

/// <summary>Reads a <typeparamref name="TBase"/> with the registry's parser and converts it.</summary>
public abstract class AliasParser<TBase, TAlias> : ParameterParser<TAlias>
{
    public override bool TryParse(ArgumentInput input, out TAlias result)
    {
        result = default!;
        if (!Parser.RequireParser<TBase>().TryParse(input, out var baseValue)) return false;
        result = Convert(baseValue);
        return true;
    }

    /// <summary>The form of the collection read through.</summary>
    public override string? GetFormat() => Parser.RequireParser<TBase>().GetFormat();

    protected abstract TAlias Convert(TBase baseValue);
}

/// <summary>A view that needs no conversion: the value read is already a <typeparamref name="TAlias"/>.</summary>
public abstract class CovariantParser<TBase, TAlias> : AliasParser<TBase, TAlias>
    where TBase : TAlias
{
    protected override TAlias Convert(TBase baseValue) => baseValue;
}
