using System.Text;

namespace Vantor.Engine.UI;

public sealed partial class TextField
{
    /// <summary>Keys that act again and again while held.</summary>
    static readonly Key[] sRepeating = [Key.Backspace, Key.Delete, Key.LeftArrow, Key.RightArrow];

    readonly StringBuilder mScratch = new();
    Key mRepeatKey;
    float mRepeatWait;

    /// <summary>Seconds a held key waits before it repeats.</summary>
    public float KeyRepeatDelay { get; set; } = 0.45f;

    /// <summary>Repeats per second of a held key.</summary>
    public float KeyRepeatRate { get; set; } = 30f;

    protected internal override void OnUpdate()
    {
        if (mActive && EventSystem.Selected != SceneObject) Deactivate();
        if (!IsFocused || !CanAct) return;
        var ctrl = Held(Key.LeftControl) || Held(Key.RightControl) || Held(Key.LeftCommand) || Held(Key.RightCommand);
        var alt = Held(Key.LeftAlt) || Held(Key.RightAlt);
        var shift = Held(Key.LeftShift) || Held(Key.RightShift);
        // Text typed this frame came before the keys that act on it, such as the Return that submits it. Ctrl with
        // Alt is how some layouts type characters, so only Ctrl alone means a shortcut.
        if (Input.TextEntered.Length > 0 && !(ctrl && !alt)) Replace(Clean(Input.TextEntered, IgnoredKeyHeld()));
        if (ctrl && !alt) Shortcuts();
        if (Pressed(Key.Home)) Move(0, shift);
        if (Pressed(Key.End)) Move(mText.Length, shift);
        Repeat(ctrl, shift);
        if (Pressed(Key.Return) || Pressed(Key.KeypadEnter)) Submit.Invoke(mText);
    }

    /// <summary>Down at any moment of this frame: a quick chord may press or let go of its modifier within the frame.</summary>
    static bool Held(Key key) => Input.GetKey(key) || Input.GetKeyDown(key) || Input.GetKeyUp(key);

    void Shortcuts()
    {
        var clipboard = Application.Host?.Clipboard;
        if (Pressed(Key.A)) SelectAll();
        if (Pressed(Key.C) && HasSelection && clipboard is not null) clipboard.Text = SelectedText;
        if (Pressed(Key.X) && HasSelection && clipboard is not null)
        {
            clipboard.Text = SelectedText;
            Replace(string.Empty);
        }

        if (Pressed(Key.V) && clipboard is not null) Replace(Clean(FirstLine(clipboard.Text ?? string.Empty)));
    }

    void Repeat(bool ctrl, bool shift)
    {
        foreach (var key in sRepeating)
        {
            if (!Pressed(key)) continue;
            Act(key, ctrl, shift);
            mRepeatKey = key;
            mRepeatWait = KeyRepeatDelay;
        }

        if (mRepeatKey == Key.None) return;
        if (!Input.GetKey(mRepeatKey))
        {
            mRepeatKey = Key.None;
            return;
        }

        if (Input.GetKeyDown(mRepeatKey)) return;
        mRepeatWait -= Time.UnscaledDeltaTime;
        for (; mRepeatWait <= 0f && mRepeatKey != Key.None; mRepeatWait += 1f / Math.Max(KeyRepeatRate, 1f)) Act(mRepeatKey, ctrl, shift);
    }

    void Act(Key key, bool ctrl, bool shift)
    {
        switch (key)
        {
            case Key.Backspace when HasSelection:
            case Key.Delete when HasSelection:
                Replace(string.Empty);
                break;
            case Key.Backspace:
                mAnchor = ctrl ? WordStartBefore(mText, mFocus) : StepBack(mText, mFocus);
                Replace(string.Empty);
                break;
            case Key.Delete:
                mAnchor = ctrl ? WordEndAfter(mText, mFocus) : StepForward(mText, mFocus);
                Replace(string.Empty);
                break;
            case Key.LeftArrow:
                Move(ctrl ? WordStartBefore(mText, mFocus) : HasSelection && !shift ? SelectionStart : StepBack(mText, mFocus), shift);
                break;
            case Key.RightArrow:
                Move(ctrl ? WordEndAfter(mText, mFocus) : HasSelection && !shift ? SelectionEnd : StepForward(mText, mFocus), shift);
                break;
        }
    }

    /// <summary>Moves the caret; with Shift the selection's anchor stays behind.</summary>
    void Move(int to, bool extend) => Select(extend ? mAnchor : to, to);

    bool Pressed(Key key) => Input.GetKeyDown(key) && !Ignored(key);

    bool Ignored(Key key) => KeysToIgnore.Contains(key) || (ShouldIgnoreKey?.Invoke(key) ?? false);

    /// <summary>True while a key that is not to be typed is down, whichever character the layout makes of it.</summary>
    bool IgnoredKeyHeld()
    {
        foreach (var key in KeysToIgnore)
        {
            if (Input.GetKey(key) || Input.GetKeyDown(key)) return true;
        }

        return false;
    }

    /// <summary>
    /// The text without control characters or characters the filter turns away. While an ignored key is down its
    /// character must go too, but a slow frame may also hold letters typed just before it: the keys one would ignore
    /// (such as the console's) type symbols on every layout, so only symbols are dropped then.
    /// </summary>
    string Clean(string text, bool ignoredKeyDown = false)
    {
        mScratch.Clear();
        foreach (var c in text)
        {
            if (ignoredKeyDown && !char.IsLetterOrDigit(c) && !char.IsWhiteSpace(c)) continue;
            if (!char.IsControl(c) && (CharacterFilter?.Invoke(c) ?? true)) mScratch.Append(c);
        }

        return mScratch.Length == text.Length ? text : mScratch.ToString();
    }

    static string FirstLine(string text) => text.IndexOfAny(['\r', '\n']) is var end and >= 0 ? text[..end] : text;
}
