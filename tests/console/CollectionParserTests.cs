using System.Numerics;
using Vantor.Console.Parsing;

namespace Vantor.Console.Tests;

public sealed class CollectionParserTests
{
    [Theory]
    [InlineData("[1 2 3]", new[] { 1, 2, 3 })]
    [InlineData("[1,2,3]", new[] { 1, 2, 3 })]
    [InlineData("(1, 2 3)", new[] { 1, 2, 3 })]
    [InlineData("[ 1 , 2 ]", new[] { 1, 2 })]
    [InlineData("[]", new int[0])]
    [InlineData("()", new int[0])]
    public void Lists_read_any_number_of_elements_in_order(string text, int[] expected)
    {
        var (ok, list, rest) = Parse.As<List<int>>(text);
        Assert.True(ok);
        Assert.Equal(expected, list);
        Assert.Equal("", rest);
    }

    [Theory]
    [InlineData("[1,,2]")]
    [InlineData("[1,]")]
    [InlineData("[,1]")]
    [InlineData("[1 2")]
    [InlineData("[1 2)")]
    [InlineData(" [1]")]
    [InlineData("1 2")]
    [InlineData("[1 x]")]
    public void Lists_refuse_malformed_groups(string text)
    {
        var (ok, list, _) = Parse.As<List<int>>(text);
        Assert.False(ok);
        Assert.Null(list);
    }

    [Fact]
    public void An_element_that_consumes_nothing_fails_the_list()
    {
        Assert.False(Parse.As<List<string>>("[a (b)]").Ok);
        Assert.Equal(["a", "b c"], Parse.As<List<string>>("[a 'b c']").Value);
    }

    [Fact]
    public void Nested_groups_and_other_element_types_read_through_their_own_parsers()
    {
        var (ok, nested, rest) = Parse.As<List<List<int>>>("[[1 2] [3]] tail");
        Assert.True(ok);
        Assert.Equal([[1, 2], [3]], nested);
        Assert.Equal(" tail", rest);
        Assert.Equal([new Vector2(1, 2), new Vector2(3, 4)], Parse.As<IEnumerable<Vector2>>("[(1 2)(3 4)]").Value);
    }

    [Fact]
    public void Arrays_queues_and_stacks_keep_the_written_order_their_own_way()
    {
        Assert.Equal([1, 2, 3], Parse.As<int[]>("[1 2 3]").Value);
        Assert.Equal(1, Parse.As<Queue<int>>("[1 2 3]").Value.Peek());
        Assert.Equal(3, Parse.As<Stack<int>>("[1 2 3]").Value.Peek());
        Assert.Equal([1, 2], Parse.As<IReadOnlyList<int>>("[1 2]").Value);
        Assert.IsType<List<int>>(Parse.As<ICollection<int>>("[1]").Value);
    }

    [Fact]
    public void Sets_read_braces_only_and_fold_repeats()
    {
        var (ok, set, _) = Parse.As<HashSet<int>>("{1 2 2 3}");
        Assert.True(ok);
        Assert.Equal([1, 2, 3], set.Order());
        Assert.False(Parse.As<HashSet<int>>("[1 2]").Ok);
        Assert.True(Parse.As<ISet<string>>("{a b}").Value.SetEquals(["a", "b"]));
    }

    [Theory]
    [InlineData("{a: 1, b: 2}", true)]
    [InlineData("{a:1 b:2}", true)]
    [InlineData("{a : 1,b :2}", true)]
    [InlineData("{a: 1, a: 2}", false)]
    [InlineData("{a 1}", false)]
    [InlineData("{a: 1", false)]
    [InlineData("[a: 1]", false)]
    [InlineData("{a:}", false)]
    public void Dictionaries_read_pairs_in_braces_and_refuse_repeated_keys(string text, bool ok)
    {
        var (parsed, map, _) = Parse.As<Dictionary<string, int>>(text);
        Assert.Equal(ok, parsed);
        if (ok) Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, map);
    }

    [Fact]
    public void Empty_maps_views_and_lone_pairs()
    {
        Assert.Empty(Parse.As<IReadOnlyDictionary<string, int>>("{}").Value);
        Assert.Equal([new Vector3(1, 2, 0)], Parse.As<IDictionary<int, List<Vector3>>>("{5: [(1 2)]}").Value[5]);
        Assert.Equal((true, new KeyValuePair<string, int>("a", 1), ""), Parse.As<KeyValuePair<string, int>>("a: 1"));
        Assert.False(Parse.As<KeyValuePair<string, int>>("a 1").Ok);
    }

    [Fact]
    public void A_pair_parser_makes_the_colon_end_unquoted_words_everywhere()
    {
        Parser.GetParser(typeof(KeyValuePair<int, int>));
        Assert.Equal((true, "ab", ":cd"), Parse.As<string>("ab:cd"));
        Assert.Equal((true, "ab:cd", ""), Parse.As<string>("'ab:cd'"));
    }

    [Fact]
    public void Optional_values_are_present_when_written()
    {
        Assert.Equal((true, (int?)5, ""), Parse.As<int?>("5"));
        Assert.False(Parse.As<int?>("x").Ok);
        Assert.Equal("int?", Parser.GetTypeName<int?>());
    }

    [Theory]
    [InlineData(typeof(IEnumerable<int>), "IEnumerable<int>", "[foo bar ...]")]
    [InlineData(typeof(List<int>), "List<int>", "[foo bar ...]")]
    [InlineData(typeof(List<Vector3>), "List<Vector3>", "[(x y z) ...]")]
    [InlineData(typeof(int[]), "int[]", "[foo bar ...]")]
    [InlineData(typeof(Queue<bool>), "Queue<bool>", "[t/f ...]")]
    [InlineData(typeof(Stack<int>), "Stack<int>", "[foo bar ...]")]
    [InlineData(typeof(IList<int>), "IList<int>", "[foo bar ...]")]
    [InlineData(typeof(ICollection<int>), "ICollection<int>", "[foo bar ...]")]
    [InlineData(typeof(IReadOnlyCollection<int>), "IReadOnlyCollection<int>", "[foo bar ...]")]
    [InlineData(typeof(HashSet<int>), "HashSet<int>", "{foo bar ...}")]
    [InlineData(typeof(ISet<int>), "ISet<int>", "{foo bar ...}")]
    [InlineData(typeof(Dictionary<string, int>), "Dictionary<string,int>", "{key: value ...}")]
    [InlineData(typeof(IReadOnlyDictionary<string, int>), "IReadOnlyDictionary<string,int>", "{key: value ...}")]
    [InlineData(typeof(IDictionary<string, Vector2>), "IDictionary<string,Vector2>", "{key: (x y) ...}")]
    [InlineData(typeof(KeyValuePair<string, int>), "KeyValuePair<string,int>", "key: value")]
    [InlineData(typeof(KeyValuePair<string, Vector2>), "KeyValuePair<string,Vector2>", "key: (x y)")]
    [InlineData(typeof(List<List<int>>), "List<List<int>>", "[[foo bar ...] ...]")]
    public void Collections_name_and_describe_themselves(Type type, string name, string format)
    {
        Assert.Equal(name, Parser.GetTypeName(type));
        Assert.Equal(format, Parser.GetParser(type).GetFormat());
    }
}
