using Vantor.Engine;
using Vantor.Orvo.Menus.Modals;

#pragma warning disable CA1050

public partial class GameController
{
    /// <summary>
    /// Creates a modal card sequence from its template under the modals root; the caller's action, when given,
    /// hears of its completion. The sequence comes up by itself. A template without cards leaves nothing behind and
    /// gives null.
    /// </summary>
    public ModalMenu? LoadModal(Template template, Action? onModalComplete)
    {
        var o = template.Instantiate(ModalsRoot);
        var menu = o.Get<ModalMenu>() ?? o.GetInChildren<ModalMenu>();
        if (menu is null)
        {
            SceneObject.Destroy(o);
            return null;
        }

        if (onModalComplete is not null) menu.OnModalCompleted += onModalComplete;
        return menu;
    }
}
