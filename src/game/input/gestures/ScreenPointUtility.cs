using Vantor.Engine;

namespace Vantor.Orvo.Util;

public static class ScreenPointUtility
{
    /// <summary>
    /// A length in screen pixels as world units at the camera's focal plane: for an orthographic camera the view is
    /// twice its half height high; any other camera (or none) gives 0.
    /// </summary>
    public static float ScreenToWorldUnits(Camera? camera, float pixels)
    {
        var height = Application.Host?.Display.Height ?? 0;
        if (camera is not { Orthographic: true } || height <= 0) return 0f;
        return 2f * pixels * camera.ViewHalfHeight / height;
    }
}
