using Vantor.Console.Parsing;

namespace Vantor.Console.Tests;

public sealed class CursorTests
{
    [Fact]
    public void Claiming_moves_the_front_and_indexing_follows_it()
    {
        var input = new ArgumentInput("abc def");
        input.Claim(2);
        Assert.Equal(5, input.Length);
        Assert.Equal('c', input[0]);
        Assert.Equal("c def", input.ToString());
        input.Claim(1);
        input.TrimWhitespace();
        Assert.Equal("def", input.ToString());
        Assert.Throws<IndexOutOfRangeException>(() => input[3]);
        Assert.Throws<ArgumentOutOfRangeException>(() => input.Claim(4));
    }

    [Theory]
    [InlineData("--count 3", "--count", true)]
    [InlineData("--count 3", "--Count", false)]
    [InlineData("ab", "abc", false)]
    [InlineData("ab", null, false)]
    [InlineData("ab", "", true)]
    public void Match_compares_the_front_code_unit_by_code_unit(string text, string? token, bool expected)
    {
        var input = new ArgumentInput(text);
        Assert.Equal(expected, input.Match(token));
        Assert.Equal(text.Length, input.Length);
    }

    [Fact]
    public void An_absent_text_is_an_empty_cursor_and_trimming_stops_at_the_end()
    {
        var input = new ArgumentInput(null);
        Assert.Equal(0, input.Length);
        var blanks = new ArgumentInput(" \t\u00a0\u2003");
        blanks.TrimWhitespace();
        Assert.Equal(0, blanks.Length);
    }
}
