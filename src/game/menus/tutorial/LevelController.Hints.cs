using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus.Modals;
using Vantor.Orvo.Menus.Tutorial;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.Level;

// The level's hints: shown when the level starts, after the hub's cards on a first visit, and ended when it is left.
public partial class LevelController
{
    /// <summary>
    /// Unless cards are up (the map showed them on the way in and shows the hints when they close), the hints
    /// show at once in a hub visited before, else after the hub's cards. Entered from the map, the cards of a first
    /// visit came on the way in, so cards already closed are not shown twice.
    /// </summary>
    void StartHints()
    {
        if (ModalMenu.Active) return;
        var scene = SceneObject.Scene;
        var firstVisit = levelMeta?.Hub is { } hub && !hub.BeenLoaded(SerializationBase.GetLevelState);
        if (firstVisit && SelectController.Instance is null) levelMeta!.Hub!.LoadModal(() => TutorialText.ShowAll(scene));
        else TutorialText.ShowAll(scene);
    }

    void DestroyHints() => TutorialText.DestroyAll(SceneObject.Scene);
}
