using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Console.UI;

/// <summary>
/// The console on screen: a scrolling column of entries, newest at the bottom, and an input line after a prompt
/// that shows the working directory relative to home. Up and Down walk the submitted lines, each of which stays
/// editable until the next submission. Made from the template <see cref="kUIResourcesPath"/>.
/// </summary>
public sealed partial class ConsoleView : Component
{
    public const string kUIResourcesPath = "Developer Console/ConsoleView";

    public CanvasGroup? GlobalGroup;
    public CanvasGroup? Overlay;

    /// <summary>Holds the entries; its last child stays last.</summary>
    public RectTransform? RootEntriesTransform;

    public EventScrollRect? Scroll;
    public TextField? InputField;
    public TextEntry? InputFieldPrefix;
    public Template? TextEntryTemplate;

    ViewSettings mViewSettings = new();
    readonly List<ConsoleEntry> mEntries = [];
    readonly List<string> mInputHistory = [];
    List<string> mInputHistoryDraft = [];
    int mInputHistoryEdittingIndex = -1;
    string mInputHistoryCache = string.Empty;
    int mCachedCaretPosition;
    bool mEntriesLayoutDirty;
    bool mFocusPending;
    string mPrefixFormat = "{0}";

    /// <summary>The entries, newest first.</summary>
    public IReadOnlyList<ConsoleEntry> Entries => mEntries;

    /// <summary>Makes the view from its template under the console's object.</summary>
    public static ConsoleView CreateUI(Transform parent)
    {
        var template = Resources.Load<Template>(kUIResourcesPath)
            ?? throw new InvalidOperationException("The console's view template '" + kUIResourcesPath + "' is missing.");
        var root = template.Instantiate(parent);
        return root.Get<ConsoleView>() ?? throw new InvalidOperationException("The console's view template has no ConsoleView on its root.");
    }

    protected override void OnCreate()
    {
        DeveloperConsole.OnConsoleOpened += OnConsoleOpened;
        DeveloperConsole.OnConsoleClosed += OnConsoleClosed;
        DeveloperConsole.OnDirectoryChanged += OnDirectoryChanged;
        mViewSettings = ConsoleSettings.GetViewSettings();
        if (Overlay is not null) Overlay.Alpha = ConsoleSettings.ConsoleOverlayAlpha;
        SetUpInput();
        SetUpPrompt();
        if (Scroll is not null)
        {
            Scroll.onBeginDrag += SaveCaret;
            Scroll.onEndDrag += RestoreCaret;
        }

        OnConsoleClosed();
    }

    protected override void OnDestroy()
    {
        DeveloperConsole.OnConsoleOpened -= OnConsoleOpened;
        DeveloperConsole.OnConsoleClosed -= OnConsoleClosed;
        DeveloperConsole.OnDirectoryChanged -= OnDirectoryChanged;
    }

    void SetUpInput()
    {
        if (InputField is null) return;
        InputField.Font = mViewSettings.Font;
        InputField.TextColor = mViewSettings.FontColor;
        InputField.FontSize = mViewSettings.FontSize;
        // The key that opens and closes the console is never typed into it.
        InputField.KeysToIgnore.Add(ConsoleSettings.ConsoleOpenKey);
        InputField.Submit.AddListener(OnInputSubmitted);
        InputField.ValueChanged.AddListener(OnInputValueChanged);
    }

    /// <summary>The prompt takes the view's font; its gap to the input scales with the font size.</summary>
    void SetUpPrompt()
    {
        if (InputFieldPrefix?.TextComponent is { } label)
        {
            var margin = label.Margins.Z;
            var authoredSize = label.FontSize;
            InputFieldPrefix.Configure(mViewSettings);
            label.Margins = new System.Numerics.Vector4(0f, 0f, authoredSize > 0f ? margin / authoredSize * mViewSettings.FontSize : margin, 0f);
        }

        mPrefixFormat = "<color=#" + ConsoleUtilities.Hex(ConsoleSettings.ConsoleFilePathColor) + ">{0}</color>";
        var prefix = ConsoleSettings.ConsolePrefixCharacter;
        // Composed now, so that only the path's placeholder is left; a brace as the prompt must not read as one.
        if (prefix != ' ')
            mPrefixFormat += string.Format(null, " <color=#{0}>{1}</color>", ConsoleUtilities.Hex(mViewSettings.FontColor), prefix)
                .Replace("{", "{{", StringComparison.Ordinal).Replace("}", "}}", StringComparison.Ordinal);
    }

    void OnDirectoryChanged(string directory)
    {
        if (InputFieldPrefix is null || DeveloperConsole.HomeDirectory is not { } home) return;
        var shown = ConsoleUtilities.TryGetRelative(home, directory, out var relative) ? Path.Join("~", relative) : relative;
        InputFieldPrefix.Text = string.Format(null, mPrefixFormat, shown);
    }

    void OnConsoleOpened()
    {
        if (GlobalGroup is not null) (GlobalGroup.Alpha, GlobalGroup.BlocksRaycasts, GlobalGroup.Interactable) = (1f, true, true);
        // Opened by its key, the field waits a frame: the key's character arrives with it, and the field, though it
        // drops that character, would put the nothing left in place of the selected text.
        mFocusPending = Input.GetKeyDown(ConsoleSettings.ConsoleOpenKey);
        if (!mFocusPending) FocusInput();
    }

    void FocusInput()
    {
        mFocusPending = false;
        if (InputField is null) return;
        if (ConsoleSettings.SelectAllOnOpen.IsEnabled() && InputField.Text.Length > 0) InputField.SelectAll();
        InputField.Activate();
    }

    void OnConsoleClosed()
    {
        if (GlobalGroup is not null) (GlobalGroup.Alpha, GlobalGroup.BlocksRaycasts, GlobalGroup.Interactable) = (0f, false, false);
        EventSystem.Selected = null;
    }

    void SaveCaret(PointerEventData data) => mCachedCaretPosition = InputField?.CaretPosition ?? 0;

    void RestoreCaret(PointerEventData data)
    {
        if (InputField is null) return;
        InputField.Activate();
        InputField.CaretPosition = mCachedCaretPosition;
    }
}
