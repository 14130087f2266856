using Vantor.Engine;
using Vantor.Orvo.Integration.Local;

namespace Vantor.Orvo.Integration;

/// <summary>
/// The service the integrators talk to. The game's own is kept on this computer, in the data folder; a test puts
/// in one that fails or answers late, as <c>SaveFiles.Current</c> takes a failing disk.
/// </summary>
public static class GameService
{
    static IGameService? sCurrent;

    public static IGameService Current
    {
        get => sCurrent ??= new LocalGameService(Application.Host?.DataFolder ?? string.Empty);
        set => sCurrent = value;
    }

    [OnEngineStart]
    static void Restart() => sCurrent = null;
}
