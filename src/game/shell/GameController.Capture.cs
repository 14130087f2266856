using System.Collections;
using Vantor.Console;
using Vantor.Engine;

#pragma warning disable CA1050

public partial class GameController
{
    /// <summary>
    /// Captures the frame once it is drawn and writes it. The level cameras clear to nothing meanwhile when asked for
    /// transparency; whatever happens, they come back as they were and the console opens again.
    /// </summary>
    static IEnumerator ScreenshotEncode(string outputPath, string format, bool transparent)
    {
        var noted = new List<(Camera Camera, ClearMode Mode, Color Background)>();
        foreach (var controller in SceneObject.FindAll<CameraController>(includeInactive: true))
            if (controller.Get<Camera>() is { } camera) noted.Add((camera, camera.ClearMode, camera.Background));
        if (transparent)
            foreach (var (camera, _, _) in noted) (camera.ClearMode, camera.Background) = (ClearMode.SolidColor, new Color(0f, 0f, 0f, 0f));

        yield return Wait.EndOfFrame;
        try
        {
            SaveScreen(outputPath, format);
        }
        finally
        {
            if (transparent)
                foreach (var (camera, mode, background) in noted)
                {
                    camera.Background = background;
                    camera.ClearMode = mode;
                }

            mScreenshotRoutine = null;
            DeveloperConsole.Open();
        }
    }

    static void SaveScreen(string path, string format)
    {
        Texture2D? screen = null;
        try
        {
            screen = Application.Host!.Renderer.ReadScreen();
            screen.Apply();
            // Written beside and renamed over, so a failed write never leaves half a picture in place of a good one.
            AtomicFile.WriteAllBytes(path, mScreenshotEncoders[format](screen));
            DeveloperConsole.Log("Saved screenshot to '" + path + "'");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            DeveloperConsole.LogError("Encountered error while saving screenshot to '" + path + "':");
            DeveloperConsole.LogError(e.Message);
        }
        finally
        {
            screen?.Destroy();
        }
    }
}
