/*
 * Checks the Prioritizer, which decides whether a sender of a given priority may act while
 * registered readers report themselves busy. Table registers seven checks that read one shared
 * dictionary, so a test can set a flag after registration and the next query sees it. The theory
 * compares five answers as a string of T and F, and the other test covers a null sender, an early
 * stop and an empty table.
 */
using Vantor.Orvo.Game.Priority;

namespace Orvo.Tests;

public sealed class PriorityTests
{
    sealed class Sender(int priority) : IPrioritySender
    {
        public int Priority => priority;
    }

    // Stand-ins for the registering component types.
    sealed class Console;
    sealed class Splash;
    sealed class Modal;
    sealed class Menu;
    sealed class Select;
    sealed class Player;
    sealed class Level;

    static (Prioritizer Table, Dictionary<string, bool> Busy) Table()
    {
        var busy = new Dictionary<string, bool> { ["console"] = false, ["splash"] = false, ["modal"] = false, ["menu"] = false, ["select"] = false, ["tumbling"] = false, ["rotating"] = false };
        var p = new Prioritizer();
        p.Register<Console>(() => busy["console"], 1000);
        p.Register<Splash>(() => busy["splash"], 50);
        p.Register<Modal>(() => busy["modal"], 20);
        p.Register<Menu>(() => busy["menu"], 10);
        p.Register<Select>(() => busy["select"], 0);
        // Player and Level share -10, so either one being busy must hold back both senders of that
        // priority.
        p.Register<Player>(() => busy["tumbling"], -10);
        p.Register<Level>(() => busy["rotating"], -10);
        return (p, busy);
    }

    // Answers for: piece (-10), level (-10), select (0), menu (10, excluding Menu), modal (20, excluding Modal).
    [Theory]
    [InlineData("", "TTTTT")]
    [InlineData("console", "FFFFF")]
    [InlineData("tumbling", "FFTTT")]
    [InlineData("rotating", "FFTTT")]
    [InlineData("menu", "FFFTT")]
    [InlineData("modal", "FFFFT")]
    [InlineData("select", "FFFTT")]
    public void The_priority_table_holds_back_what_lies_at_or_below_a_busy_reader(string busy, string expected)
    {
        var (table, flags) = Table();
        // An empty name leaves every reader idle. A misspelt name would add an unused entry here
        // instead of failing.
        if (busy.Length > 0) flags[busy] = true;

        var answers = new[]
        {
            table.GetPrioritized(new Sender(-10), null),
            table.GetPrioritized(new Sender(-10), null),
            table.GetPrioritized(new Sender(0), null),
            table.GetPrioritized(new Sender(10), typeof(Menu)),
            table.GetPrioritized(new Sender(20), typeof(Modal)),
        };

        Assert.Equal(expected, string.Concat(answers.Select(a => a ? 'T' : 'F')));
    }

    [Fact]
    public void A_missing_sender_is_refused_and_checks_run_up_to_the_refusal()
    {
        var calls = new List<int>();
        var p = new Prioritizer();
        p.Register<Menu>(() => { calls.Add(1); return false; }, -100);
        p.Register<Modal>(() => { calls.Add(2); return true; }, 5);
        p.Register<Level>(() => { calls.Add(3); return true; }, 50);

        // The null sender is refused before a check runs, as calls later holds the entries of one
        // pass only.
        Assert.False(p.GetPrioritized(null, null));
        Assert.False(p.GetPrioritized(new Sender(0), null));
        // The check at -100 runs although it lies below the sender's 0, and answers false. The one
        // at 5 refuses, so the one at 50 is not asked.
        Assert.Equal([1, 2], calls);
        Assert.True(new Prioritizer().GetPrioritized(new Sender(0), null));
    }
}
