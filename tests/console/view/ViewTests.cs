/*
 * Drives the console's view as a user would and checks the field, the prompt, the entries and the
 * focus. Input events are pushed into a queue and take effect when Host.Step runs a frame, so a
 * test must step before it reads the result. ViewTests opens the console in its constructor and
 * wraps push and step in Type, Press and Submit. ShortHistoryViewTests runs with changed settings
 * and raises the field's submit event itself.
 */
using Vantor.Console.UI;
using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Console.Tests;

public sealed class ViewTests : ConsoleTest
{
    /// <summary>
    /// The expected markup of the prompt, with the default prefix character after the path.
    /// </summary>
    static string Prompt(string path) => "<color=#ABCDAD>" + path + "</color> <color=#FFFFFF>$</color>";

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts with an open console that has
    /// already run a frame.
    /// </summary>
    public ViewTests()
    {
        DeveloperConsole.Open();
        Host.Step();
    }

    TextField Field => View.InputField!;

    /// <summary>
    /// Sends text without key events; it lands in the field only while the field has the focus.
    /// </summary>
    void Type(string text)
    {
        Input.Push(new InputEvent(InputEventKind.Text, Text: text));
        Host.Step();
    }

    /// <summary>
    /// Down and up go into separate frames, so that pressing the same key again counts as a new
    /// press.
    /// </summary>
    void Press(Key key)
    {
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
        Host.Step();
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
        Host.Step();
    }

    void Submit(string line)
    {
        Type(line);
        Press(Key.Return);
    }

    [Fact]
    public void A_submitted_line_is_echoed_after_the_prompt_and_run()
    {
        Submit("pwd");
        // The echo comes first and the command's output after it; earlier lines are left out of
        // the comparison.
        Assert.Equal([("info", Prompt("~") + " pwd"), ("info", Home)], Lines.TakeLast(2));
        Assert.Equal("", Field.Text);
        Assert.True(Field.IsFocused);
    }

    [Fact]
    public void A_blank_line_clears_the_field_and_leaves_no_trace()
    {
        var before = Lines.Count;
        Submit("   ");
        Assert.Equal(before, Lines.Count);
        Assert.Equal("", Field.Text);
        // An empty field after the up arrow shows that the blank line did not enter the history
        // either.
        Press(Key.UpArrow);
        Assert.Equal("", Field.Text);
    }

    [Fact]
    public void The_history_walks_back_keeps_edits_and_returns_to_the_unsent_line()
    {
        Submit("help cd");
        Submit("help ls");
        Type("unsent");
        Press(Key.UpArrow);
        Assert.Equal("help ls", Field.Text);
        Assert.Equal(Field.Text.Length, Field.CaretPosition);
        Press(Key.UpArrow);
        // Only two lines were sent, so this third step back finds nothing older and stays on "help
        // cd".
        Press(Key.UpArrow);
        Assert.Equal("help cd", Field.Text);
        // Edits the recalled copy; going down and up again must bring back "help cdx", not the
        // line as sent.
        Type("x");
        Press(Key.DownArrow);
        Press(Key.UpArrow);
        Assert.Equal("help cdx", Field.Text);
        Press(Key.DownArrow);
        Press(Key.DownArrow);
        Assert.Equal("unsent", Field.Text);
        // Replaces the whole unsent line, where typing would have added to it.
        Field.Text = "pwd";
        Press(Key.Return);
        Press(Key.UpArrow);
        // The first press recalls "pwd", the second "help ls".
        Press(Key.UpArrow);
        // Submitting resets every edited copy to what was sent.
        Assert.Equal("help ls", Field.Text);
        Press(Key.UpArrow);
        Assert.Equal("help cd", Field.Text);
    }

    [Fact]
    public void The_prompt_follows_the_working_directory()
    {
        Dir("a");
        // Home itself is a bare ~, while a directory below it also gets a trailing separator.
        Assert.Equal(Prompt("~"), View.InputFieldPrefix!.Text);
        Run("cd a");
        Assert.Equal(Prompt("~" + Path.DirectorySeparatorChar + "a" + Path.DirectorySeparatorChar), View.InputFieldPrefix.Text);
        // The parent of Home can't be written with ~, so the prompt shows its full path.
        var outside = Path.GetDirectoryName(Home)!;
        DeveloperConsole.ChangeDirectory(outside);
        Assert.Equal(Prompt(Path.TrimEndingDirectorySeparator(outside) + Path.DirectorySeparatorChar), View.InputFieldPrefix.Text);
    }

    [Fact]
    public void The_key_that_opens_the_console_is_never_typed_into_it()
    {
        Type("ab");
        Assert.Equal("ab", Field.Text);
        // One key press gives both a key event and a text event in the same frame: the first
        // closes the console, and the second must not reach the field.
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.BackQuote));
        Input.Push(new InputEvent(InputEventKind.Text, Text: "`"));
        Host.Step();
        Assert.False(DeveloperConsole.IsOpen);
        Assert.Equal("ab", Field.Text);
        // Released before the next press, which has to open the console again.
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.BackQuote));
        Host.Step();
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.BackQuote));
        Input.Push(new InputEvent(InputEventKind.Text, Text: "`"));
        Host.Step();
        Assert.True(DeveloperConsole.IsOpen);
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.BackQuote));
        Host.Step();
        Assert.Equal("ab", Field.Text);
        // Opening selects what was there, so typing replaces it.
        Assert.Equal("ab", Field.SelectedText);
    }

    [Fact]
    public void A_command_that_throws_shows_as_an_error_and_the_console_goes_on()
    {
        Submit("fail");
        Assert.Equal("error", Lines[^1].Level);
        Assert.Contains("boom", Lines[^1].Text, StringComparison.Ordinal);
        // The exception must not stop later commands, so an ordinary one follows.
        Submit("pwd");
        Assert.Equal(("info", Home), Lines[^1]);
    }

    [Fact]
    public void Dragging_the_entries_keeps_the_caret()
    {
        Type("some text");
        Field.CaretPosition = 4;
        var data = new PointerEventData();
        View.Scroll!.OnBeginDrag(data);
        // Stands in for what a drag does to the field: the selection moves to the scroll area and
        // the caret is lost. OnEndDrag has to restore both from what OnBeginDrag saw.
        EventSystem.Selected = View.Scroll.SceneObject;
        Field.CaretPosition = 0;
        View.Scroll.OnEndDrag(data);
        Assert.Equal(4, Field.CaretPosition);
        Assert.True(Field.IsFocused);
    }

    [Fact]
    public void The_oldest_entry_goes_beyond_the_most_kept_and_the_last_child_stays_last()
    {
        for (var i = 0; i < Settings.mMaxEntries + 1; i++) DeveloperConsole.Log("line " + i);
        Host.Step();
        Assert.Equal(Settings.mMaxEntries, View.Entries.Count);
        Assert.Equal("line 1", Lines[0].Text);
        Assert.Equal("line 200", Lines[^1].Text);
        var children = View.RootEntriesTransform!.Transform.Children;
        // The extra child is "End", which must stay behind all entries; entry 0 sits right before
        // it.
        Assert.Equal(Settings.mMaxEntries + 1, children.Count);
        Assert.Equal("End", children[^1].SceneObject.Name);
        Assert.Same(View.Entries[0].SceneObject, children[^2].SceneObject);
    }

    [Fact]
    public void Closing_hides_the_view_and_frees_the_keyboard()
    {
        DeveloperConsole.Close();
        Assert.Equal(0f, View.GlobalGroup!.Alpha);
        // A transparent group would still catch the pointer, so this has to be switched off as
        // well.
        Assert.False(View.GlobalGroup.BlocksRaycasts);
        Assert.Null(EventSystem.Selected);
        Type("x");
        Assert.Equal("", Field.Text);
    }

    [Fact]
    public void The_screenshot_sample_shows_the_drawn_frame_and_its_picture_goes_with_its_entry()
    {
        DeveloperConsole.RegisterCommand("shot", new SceneObject("Sample").Add<Vantor.Console.Commands.ScreenshotCommand>(), null);
        DeveloperConsole.OnInputReceived("shot");
        // The picture can be taken only once a frame is drawn, so the entry appears after the next
        // step and not at once.
        Assert.DoesNotContain(View.Entries, e => e is ScreenshotEntry);
        Host.Step();
        var entry = Assert.IsType<ScreenshotEntry>(View.Entries[0]);
        Assert.StartsWith("Taken on ", entry.Caption!.Text, StringComparison.Ordinal);
        var picture = entry.Texture!;
        Assert.Same(picture, entry.Image!.Texture);
        // Enough new lines to push the screenshot out. No frame runs before the check, so the
        // texture must be destroyed as the entry is dropped.
        for (var i = 0; i < Settings.mMaxEntries; i++) DeveloperConsole.Log("line " + i);
        Assert.True(picture.IsDestroyed);
    }

    [Fact]
    public void A_custom_entry_must_come_from_a_template_of_its_kind()
    {
        // One template lacks the entry component, the other has it on an object that is no
        // interface element; each must fail with its own message.
        var plain = new Template("plain", p => new SceneObject("plain", p));
        var label = new Template("label", p =>
        {
            var o = new SceneObject("label", p);
            o.Add<TextEntry>();
            return o;
        });
        Assert.Throws<NullReferenceException>(() => DeveloperConsole.AppendEntry<TextEntry>(null!));
        Assert.Contains("carries no TextEntry", Assert.Throws<NullReferenceException>(() => DeveloperConsole.AppendEntry<TextEntry>(plain)).Message, StringComparison.Ordinal);
        Assert.Contains("not an interface element", Assert.Throws<NullReferenceException>(() => DeveloperConsole.AppendEntry<TextEntry>(label)).Message, StringComparison.Ordinal);
        // A refused template must not leave its object behind in the list.
        Assert.DoesNotContain(View.RootEntriesTransform!.Transform.Children, c => c.SceneObject.Name is "plain" or "label");
    }
}

/// <summary>
/// Keeps a single line of history and sets an empty prefix character, both through the settings
/// callback of the base class.
/// </summary>
public sealed class ShortHistoryViewTests() : ConsoleTest(s =>
{
    s.mMaxInputHistory = 1;
    s.mConsolePrefixCharacter = "";
})
{
    [Fact]
    public void Only_the_newest_line_is_recalled_and_an_empty_prefix_leaves_the_path_alone()
    {
        DeveloperConsole.Open();
        Host.Step();
        var field = View.InputField!;
        foreach (var line in new[] { "help", "pwd" })
        {
            field.Text = line;
            field.Submit.Invoke(line);
        }

        // Goes up more often than there are lines kept; "help" must not come back.
        for (var i = 0; i < 3; i++)
        {
            Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.UpArrow));
            Host.Step();
            Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.UpArrow));
            Host.Step();
        }

        Assert.Equal("pwd", field.Text);
        // With an empty prefix both the space and the second colour tag are gone.
        Assert.Equal("<color=#ABCDAD>~</color>", View.InputFieldPrefix!.Text);
    }
}
