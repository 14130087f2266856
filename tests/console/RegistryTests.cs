using Vantor.Console.Parsing;

namespace Vantor.Console.Tests;

public sealed class RegistryTests
{
    sealed class Unregistered;

    sealed class Pair<TA, TB>;

    sealed class One<T>;

    abstract class AbstractParser<T> : ParameterParser<T>;

    sealed class NoDefaultConstructor<T>(int unused) : ParameterParser<T>
    {
        public override bool TryParse(ArgumentInput input, out T result)
        {
            result = default!;
            return unused > 0;
        }
    }

    sealed class NotAParser<T>;

    sealed class Wrapped<T>;

    sealed class Misbound<T>;

    [Theory]
    [InlineData(typeof(Unregistered))]
    [InlineData(typeof(DayOfWeek))]
    [InlineData(typeof(object))]
    [InlineData(typeof(int[,]))]
    [InlineData(typeof(One<int>))]
    [InlineData(typeof(List<>))]
    [InlineData(typeof(ValueTuple<>))]
    [InlineData(typeof(List<Unregistered>))]
    public void Types_without_a_parser_raise_not_found(Type type)
    {
        var error = Record.Exception(() =>
        {
            // A list of an unserved element is made, but fails on its first use.
            var parser = Parser.GetParser(type);
            parser.GetFormat();
        });
        Assert.IsType<ParserNotFoundException>(error);
        Assert.Equal("parseType", error.Message);
    }

    [Fact]
    public void Parsers_built_on_request_are_cached_under_their_exact_type()
    {
        var first = Parser.GetParser(typeof(List<int>));
        Assert.Same(first, Parser.GetParser(typeof(List<int>)));
        Assert.IsType<ListParser<int>>(first);
        Assert.IsType<ArrayParser<string>>(Parser.GetParser(typeof(string[])));
        Assert.IsType<TupleParser<(int, string)>>(Parser.GetParser(typeof((int, string))));
        Assert.IsType<TupleParser<Tuple<int>>>(Parser.GetParser(typeof(Tuple<int>)));
        Assert.IsType<NullableParser<int>>(Parser.GetParser(typeof(int?)));
        Assert.IsType<IntegralParser<long>>(Parser.GetParser<long>());
    }

    [Fact]
    public void A_registered_parser_replaces_the_built_one_and_binding_serves_new_definitions()
    {
        Parser.BindGenericParser(typeof(Wrapped<>), typeof(WrappedParser<>));
        Assert.IsType<WrappedParser<int>>(Parser.GetParser(typeof(Wrapped<int>)));
        var replacement = new WrappedParser<int>();
        Parser.AddParser(typeof(Wrapped<int>), replacement);
        Assert.Same(replacement, Parser.GetParser(typeof(Wrapped<int>)));
        Assert.IsType<WrappedParser<string>>(Parser.GetParser<Wrapped<string>>());
    }

    sealed class WrappedParser<T> : ParameterParser<Wrapped<T>>
    {
        public override bool TryParse(ArgumentInput input, out Wrapped<T> result)
        {
            result = new Wrapped<T>();
            return true;
        }
    }

    public static TheoryData<Type?, Type?, Type, string> BindingErrors => new()
    {
        { null, typeof(ListParser<>), typeof(ArgumentNullException), "genericTypeDefinition" },
        { typeof(One<>), null, typeof(ArgumentNullException), "parserType" },
        { typeof(One<int>), typeof(ListParser<>), typeof(ArgumentException), "genericTypeDefinition" },
        { typeof(One<>), typeof(ListParser<int>), typeof(ArgumentException), "parserType" },
        { typeof(Pair<,>), typeof(ListParser<>), typeof(ArgumentException),
            "genericTypeDefinition and parserType must have the same number of generic type arguments." },
        { typeof(One<>), typeof(AbstractParser<>), typeof(ArgumentException), "parserType must be a concrete (non-abstract) class." },
        { typeof(One<>), typeof(NoDefaultConstructor<>), typeof(ArgumentException),
            "NoDefaultConstructor`1 must have a parameterless constructor to be used as a generic parser." },
    };

    [Theory]
    [MemberData(nameof(BindingErrors))]
    public void Bad_generic_bindings_are_refused(Type? definition, Type? parser, Type errorType, string text)
    {
        var error = Assert.Throws(errorType, () => Parser.BindGenericParser(definition!, parser!));
        Assert.Equal(text, error is ArgumentNullException nullError ? nullError.ParamName : error.Message);
    }

    [Fact]
    public void Null_arguments_are_named_and_non_parsers_are_refused_when_built()
    {
        Assert.Equal("parseType", Assert.Throws<ArgumentNullException>(() => Parser.AddParser(null!, new StringParser())).ParamName);
        Assert.Equal("parser", Assert.Throws<ArgumentNullException>(() => Parser.AddParser(typeof(int), null!)).ParamName);
        Assert.Equal("type", Assert.Throws<ArgumentNullException>(() => Parser.GetTypeName(null!)).ParamName);
        Parser.BindGenericParser(typeof(Misbound<>), typeof(NotAParser<>));
        Assert.Equal("parser", Assert.Throws<ArgumentNullException>(() => Parser.GetParser(typeof(Misbound<string>))).ParamName);
    }

    [Theory]
    [InlineData(typeof(int), 0)]
    [InlineData(typeof(bool), false)]
    [InlineData(typeof(int?), null)]
    [InlineData(typeof(string), null)]
    public void Defaults_are_zero_for_value_types_and_null_otherwise(Type type, object? expected)
    {
        Assert.Equal(expected, Parser.GetDefault(type));
    }

    [Fact]
    public void Default_value_types_are_fresh_zero_values()
    {
        Assert.Equal(default(System.Numerics.Vector3), Parser.GetDefault(typeof(System.Numerics.Vector3)));
        Assert.Equal(default((int, string)), Parser.GetDefault(typeof((int, string))));
    }

    [Fact]
    public void The_compound_characters_are_special_from_the_start()
    {
        foreach (var c in "()[],") Assert.True(Parser.IsSpecial(c), c.ToString());
        Assert.False(Parser.IsSpecial('a'));
        Assert.False(Parser.IsSpecial('-'));
        Assert.Contains(',', Parser.SpecialChars);
    }
}
