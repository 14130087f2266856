using System.Numerics;
using Vantor.Console.Parsing;
using Vantor.Engine;

namespace Vantor.Console.Tests;

public sealed class CompoundParserTests
{
    [Theory]
    [InlineData("(1 2 3)")]
    [InlineData("(1,2,3)")]
    [InlineData("(1, 2, 3)")]
    [InlineData("( 1 ,2 3 )")]
    [InlineData("[1 2 3]")]
    [InlineData("(1, 2 3)")]
    public void Vectors_read_every_separator_form(string text)
    {
        Assert.Equal((true, new Vector3(1, 2, 3), ""), Parse.As<Vector3>(text));
    }

    [Theory]
    [InlineData("(1)")]
    [InlineData("()")]
    [InlineData("(1 2 3 4)")]
    [InlineData("(1 2 3")]
    [InlineData("(1 2 3]")]
    [InlineData("(,1 2)")]
    [InlineData("(1,,2)")]
    [InlineData("(1,)")]
    [InlineData(" (1 2 3)")]
    [InlineData("1 2 3")]
    [InlineData("(1 a 3)")]
    [InlineData("")]
    public void Vectors_refuse_malformed_groups(string text)
    {
        var (ok, value, _) = Parse.As<Vector3>(text);
        Assert.False(ok);
        Assert.Equal(default, value);
    }

    [Fact]
    public void Nothing_after_the_closer_is_consumed_and_nothing_is_consumed_without_an_opener()
    {
        Assert.Equal((true, new Vector3(1, 2, 3), " rest"), Parse.As<Vector3>("(1 2 3) rest"));
        Assert.Equal((false, default(Vector3), "{1 2 3}"), Parse.As<Vector3>("{1 2 3}"));
    }

    public static TheoryData<Type, string, object> Values => new()
    {
        { typeof(Vector2), "(1.5 -2)", new Vector2(1.5f, -2) },
        { typeof(Vector2Int), "(3 -4)", new Vector2Int(3, -4) },
        { typeof(Vector3), "(1 2)", new Vector3(1, 2, 0) },
        { typeof(Vector3Int), "[1 2]", new Vector3Int(1, 2, 0) },
        { typeof(Vector4), "(1 2)", new Vector4(1, 2, 0, 0) },
        { typeof(Vector4), "(1 2 3)", new Vector4(1, 2, 3, 0) },
        { typeof(Color), "(1 0.5 0)", new Color(1, 0.5f, 0, 1) },
        { typeof(Color), "(0 0 0 1)", new Color(0, 0, 0, 1) },
        { typeof(Color32), "(255 128 0)", new Color32(255, 128, 0, 255) },
        { typeof(Quaternion), "(0 0 0 1)", Quaternion.Identity },
        { typeof(Quaternion), "(1 2 3 4)", new Quaternion(1, 2, 3, 4) },
        { typeof((Vector2, Vector2)), "((1 2)(3 4))", (new Vector2(1, 2), new Vector2(3, 4)) },
        { typeof((int, string)), "(1 'a b')", (1, "a b") },
        { typeof(Tuple<int, string>), "[1, x]", Tuple.Create(1, "x") },
        { typeof((int, int, int, int, int, int, int, int, int)), "(1 2 3 4 5 6 7 (8 9))", (1, 2, 3, 4, 5, 6, 7, 8, 9) },
        { typeof(Tuple<int, int, int, int, int, int, int, Tuple<int>>), "(1 2 3 4 5 6 7 (8))",
            new Tuple<int, int, int, int, int, int, int, Tuple<int>>(1, 2, 3, 4, 5, 6, 7, Tuple.Create(8)) },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Value_types_and_tuples_read_their_groups(Type type, string text, object expected)
    {
        Assert.Equal((true, expected, ""), Parse.With(type, text));
    }

    [Theory]
    [InlineData(typeof(Color), "(1.5 0 0)")]
    [InlineData(typeof(Color), "(-0.1 0 0)")]
    [InlineData(typeof(Color), "(0 0 0 2)")]
    [InlineData(typeof(Color32), "(256 0 0)")]
    [InlineData(typeof(Color32), "(1.5 0 0)")]
    [InlineData(typeof(Quaternion), "(0 0)")]
    [InlineData(typeof(Vector2Int), "(1.5 2)")]
    [InlineData(typeof((int, int, int, int, int, int, int, int, int)), "(1 2 3 4 5 6 7 8 9)")]
    [InlineData(typeof((int, string)), "()")]
    [InlineData(typeof((int, string)), "(1)")]
    public void Values_out_of_range_or_short_of_elements_fail(Type type, string text)
    {
        Assert.False(Parse.With(type, text).Ok);
    }

    [Fact]
    public void Three_angles_are_an_euler_rotation_in_degrees()
    {
        var (ok, q, _) = Parse.As<Quaternion>("(0 90 0)");
        Assert.True(ok);
        Assert.True(Rotations.Angle(Rotations.Euler(0, 90, 0), q) < 0.01f);
        var turned = Vector3.Transform(Vector3.UnitZ, q);
        Assert.Equal(1f, turned.X, 4);
        Assert.Equal(0f, turned.Z, 4);
    }

    [Theory]
    [InlineData(typeof(Vector2), "Vector2", "(x y)")]
    [InlineData(typeof(Vector2Int), "Vector2Int", "(x y)")]
    [InlineData(typeof(Vector3), "Vector3", "(x y z)")]
    [InlineData(typeof(Vector3Int), "Vector3Int", "(x y z)")]
    [InlineData(typeof(Vector4), "Vector4", "(x y z w)")]
    [InlineData(typeof(Quaternion), "Quaternion", "(x y z w)")]
    [InlineData(typeof(Color), "Color", "(r g b a)")]
    [InlineData(typeof(Color32), "Color32", "(r g b a)")]
    [InlineData(typeof((int, string)), "(int,string)", "(int string)")]
    [InlineData(typeof(Tuple<int, string>), "Tuple<int,string>", "(int string)")]
    [InlineData(typeof((string, Vector3)), "(string,Vector3)", "(string (x y z))")]
    [InlineData(typeof((int, int, int, int, int, int, int, int, int)), "(int,int,int,int,int,int,int,(int,int))",
        "(int int int int int int int (int int))")]
    public void Compounds_name_and_describe_themselves(Type type, string name, string format)
    {
        Assert.Equal(name, Parser.GetTypeName(type));
        Assert.Equal(format, Parser.GetParser(type).GetFormat());
    }

    sealed class NoGroups : CompoundParser<int, int>
    {
        public override (char Open, char Close)[] GroupingChars => [];

        protected override int GetResult(int t0) => t0;
    }

    sealed class NoTypes : CompoundParser<int>
    {
        protected override IEnumerable<Type> GetTypes() => [];

        protected override int GetResult(object?[] elements) => 0;
    }

    [Fact]
    public void Bad_definitions_raise_from_the_constructor()
    {
        Assert.Equal("You must provide at least one pair of grouping characters to use!",
            Assert.Throws<ArgumentException>(() => new NoGroups()).Message);
        Assert.Equal("You must provide at least one type!", Assert.Throws<ArgumentException>(() => new NoTypes()).Message);
    }

    // Angle brackets and a semicolon, with a default for the second element.
    sealed class AngleSpan : CompoundParser<int, int, (int, int)>
    {
        public override (char Open, char Close)[] GroupingChars => [('<', '>')];

        public override char Seperator => ';';

        protected override (int, int) GetResult(int from, int to = 99) => (from, to);
    }

    [Fact]
    public void A_derived_parser_chooses_its_brackets_separator_and_defaults()
    {
        var parser = new AngleSpan();
        Assert.True(Parser.IsSpecial('<') && Parser.IsSpecial(';'));
        Assert.Equal([typeof(int), typeof(int)], parser.Types);
        Assert.True(parser.TryParse(new ArgumentInput("<1; 2>"), out var both));
        Assert.Equal((1, 2), both);
        Assert.True(parser.TryParse(new ArgumentInput("<1>"), out var one));
        Assert.Equal((1, 99), one);
        Assert.False(parser.TryParse(new ArgumentInput("(1 2)"), out _));
        Assert.Equal("<int int>", parser.GetFormat());
    }

    [Fact]
    public void Tuple_utilities_recognise_and_rebuild_both_kinds()
    {
        Assert.True(TupleParserUtils.IsValueTupleType(typeof((int, int))));
        Assert.False(TupleParserUtils.IsTupleType(typeof((int, int))));
        Assert.True(TupleParserUtils.IsTupleType(typeof(Tuple<int, int>)));
        Assert.False(TupleParserUtils.IsTupleType(typeof(int)));
        Assert.False(TupleParserUtils.IsTupleType(null));
        Assert.Equal(typeof((int, string)), TupleParserUtils.GetValueTupleType([typeof(int), typeof(string)]));
        Assert.Equal(typeof(Tuple<int>), TupleParserUtils.GetTupleType([typeof(int)]));
        Assert.Equal(typeof(ValueTuple), TupleParserUtils.GetValueTupleType([]));
        Assert.Throws<KeyNotFoundException>(() => TupleParserUtils.GetTupleType(new Type[9]));
    }
}
