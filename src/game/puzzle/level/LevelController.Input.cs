namespace Vantor.Orvo.Level;

public partial class LevelController
{
    void SubscribeInput() { }

    void UnsubscribeInput() { }

    bool UndoHeld() => false;
}
