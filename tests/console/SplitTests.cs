namespace Vantor.Console.Tests;

public sealed class SplitTests
{
    public static TheoryData<string, string[], int[]> Lines => new()
    {
        { "a b  c", ["a", "b", "c"], [1, 3, 6] },
        { "'a b' c", ["a b", "c"], [5, 7] },
        // The backslash that made the quote plain is gone, and the end still counts it.
        { "a\\'b", ["a'b"], [4] },
        { "a '' b", ["a", "b"], [1, 6] },
        { "a ''", ["a", ""], [1, 4] },
        { "'abc", ["abc"], [4] },
        { "'", [], [] },
        { "   ", [], [] },
        { "\"ab\"cd", ["abcd"], [6] },
        { "\"it's\" x", ["it's", "x"], [6, 8] },
        { "a\\\\b c\\d", ["a\\\\b", "c\\d"], [4, 8] },
        { "\\\"a b\\\"", ["\"a", "b\""], [3, 7] },
        { "ls 'my dir'", ["ls", "my dir"], [2, 11] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Words_and_where_they_end(string input, string[] words, int[] ends)
    {
        Assert.Equal(words, DeveloperConsole.SplitArgs(input));
        Assert.Equal(ends, DeveloperConsole.SplitPositions);
    }

    [Fact]
    public void Without_pairs_quotes_are_plain_characters()
    {
        Assert.Equal(["'a", "b'"], DeveloperConsole.SplitArgs("'a b'", null));
        Assert.Equal(["(a b)", "c"], DeveloperConsole.SplitArgs("<(a b)> c", [('<', '>')]));
    }
}
