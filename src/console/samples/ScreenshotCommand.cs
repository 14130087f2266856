using System.Collections;
using System.Globalization;
using Vantor.Console.UI;
using Vantor.Engine;

namespace Vantor.Console.Commands;

/// <summary>
/// A sample of a custom entry: takes a picture of the screen once the frame is drawn and shows it in the console
/// with the time it was taken. Nothing registers it; a game that wants it adds it to an object and registers it.
/// </summary>
public sealed class ScreenshotCommand : Component, IConsoleCommand
{
    public const string kEntryResourcePath = "Developer Console/Tests/ScreenshotEntry";

    Routine? mRoutine;

    public string Help => "Takes and displays a screenshot";

    /// <summary>The text after the name is not read; a picture already on its way is given up for this one.</summary>
    public void Invoke(string data)
    {
        StopRoutine(mRoutine);
        mRoutine = StartRoutine(Capture());
    }

    IEnumerator Capture()
    {
        yield return Wait.EndOfFrame;
        mRoutine = null;
        if (Resources.Load<Template>(kEntryResourcePath) is not { } template)
        {
            DeveloperConsole.LogError("The screenshot entry's template '" + kEntryResourcePath + "' is not among the resources.");
            yield break;
        }

        if (Application.Host?.Renderer.ReadScreen() is not { } screen) yield break;
        screen.Apply();
        var now = DateTime.Now;
        var caption = "Taken on " + now.ToString("dddd, dd MMMM yyyy", CultureInfo.CurrentCulture)
            + " at " + now.ToString("HH:mm:ss", CultureInfo.CurrentCulture);
        // Without a console there is nowhere to show it, and nobody else owns the picture.
        if (DeveloperConsole.AppendEntry<ScreenshotEntry>(template) is { } entry) entry.SetData(screen, caption);
        else screen.Destroy();
    }
}
