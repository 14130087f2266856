using Vantor.Orvo.Serialization;

public partial class GameController
{
    /// <summary>Loads the save state and gives the path of the level it records as current.</summary>
    static string LoadSaveState()
    {
        SerializationManager.LoadSaveState();
        return SerializationManager.SaveState?.CurrentLevel ?? string.Empty;
    }
}
