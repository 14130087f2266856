using Vantor.Engine;
using Vantor.Orvo.Integration;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus.Credits;
using Vantor.Orvo.Menus.Modals;
using Vantor.Orvo.Menus.Tutorial;

#pragma warning disable CA1050
public partial class GameController
{
    /// <summary>
    /// Puts the hub cards, the hints, the ending and the online service behind the map's hooks. The menu puts its
    /// own hook in place when it comes up.
    /// </summary>
    static void ConnectNeighbours()
    {
        MapNeighbours.ModalActive = () => ModalMenu.Active;
        MapNeighbours.ShowHubCards = (hub, done) => hub.LoadModal(done);
        MapNeighbours.ShowHints = TutorialText.ShowAll;
        MapNeighbours.ShowHint = hint =>
        {
            if (hint is TutorialText text) text.Show();
            else if (hint is TT panel) panel.Begin();
        };
        MapNeighbours.UnlockAchievement = name => IntegrationManager.UnlockAchievement(Achievement.Get(name));
        MapNeighbours.UploadSave = () => IntegrationManager.Current?.SaveGame();
        MapNeighbours.BeginEnding = loader => loader?.Get<GameCreditsLoader>()?.Begin();
        GameCredits.MapReady = () => SelectController.Instance is { } map && SceneObject.Alive(map) is not null;
    }
}
