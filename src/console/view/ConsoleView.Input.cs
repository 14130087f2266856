using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Console.UI;

public sealed partial class ConsoleView
{
    protected override void OnUpdate()
    {
        if (mEntriesLayoutDirty && RootEntriesTransform is not null)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(RootEntriesTransform);
            mEntriesLayoutDirty = false;
        }

        if (!DeveloperConsole.IsOpen) return;
        if (mFocusPending)
        {
            if (Input.GetKeyDown(ConsoleSettings.ConsoleOpenKey)) return;
            FocusInput();
        }

        if (Input.GetKeyDown(Key.UpArrow)) CycleInputHistory(1);
        else if (Input.GetKeyDown(Key.DownArrow)) CycleInputHistory(-1);
        // A click elsewhere takes the keyboard away; typing in the console should not need a click back.
        if (EventSystem.Selected is null) InputField?.Activate();
    }

    void OnInputSubmitted(string input)
    {
        if (InputField is null) return;
        if (string.IsNullOrWhiteSpace(input))
        {
            InputField.Text = string.Empty;
            InputField.Activate();
            return;
        }

        DeveloperConsole.Log((InputFieldPrefix?.Text ?? string.Empty) + " " + InputField.Text);
        mInputHistoryCache = string.Empty;
        mInputHistory.Insert(0, input);
        if (mInputHistory.Count > ConsoleSettings.MaxInputHistory) mInputHistory.RemoveAt(mInputHistory.Count - 1);
        mInputHistoryDraft = [.. mInputHistory];
        mInputHistoryEdittingIndex = -1;
        InputField.Text = string.Empty;
        InputField.Activate();
        Run(input);
    }

    /// <summary>A command that throws is the command's fault: it goes to the engine log, and from there in red to the view.</summary>
    static void Run(string line)
    {
        try
        {
            DeveloperConsole.OnInputReceived(line);
        }
        catch (Exception e)
        {
            Log.Exception(e, "Console command '" + line + "'");
        }
    }

    void OnInputValueChanged(string text)
    {
        Scroll?.ScrollToBottom();
        if (mInputHistoryEdittingIndex >= 0) mInputHistoryDraft[mInputHistoryEdittingIndex] = text;
        else mInputHistoryCache = text;
    }

    /// <summary>+1 walks to older lines, -1 to newer; past the newest the unsent line comes back.</summary>
    void CycleInputHistory(int direction)
    {
        if (mInputHistory.Count == 0 || InputField is null) return;
        mInputHistoryEdittingIndex += direction;
        if (mInputHistoryEdittingIndex < 0)
        {
            mInputHistoryEdittingIndex = -1;
            InputField.Text = mInputHistoryCache;
        }
        else
        {
            mInputHistoryEdittingIndex = Math.Min(mInputHistoryEdittingIndex, mInputHistoryDraft.Count - 1);
            InputField.Text = mInputHistoryDraft[mInputHistoryEdittingIndex];
        }

        InputField.MoveCaretToEnd();
    }
}
