namespace Vantor.Engine.UI;

/// <summary>
/// Listeners called in the order they were added. A listener that throws is logged and the rest still run; adding or
/// removing listeners while the event runs takes effect from the next time.
/// </summary>
public sealed class UiEvent<T>
{
    // Replaced, never changed in place, so that raising needs neither a copy nor a lock.
    Action<T>[] mListeners = [];

    public void AddListener(Action<T> listener) => mListeners = [.. mListeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        var i = Array.IndexOf(mListeners, listener);
        if (i < 0) return;
        var rest = new Action<T>[mListeners.Length - 1];
        Array.Copy(mListeners, 0, rest, 0, i);
        Array.Copy(mListeners, i + 1, rest, i, rest.Length - i);
        mListeners = rest;
    }

    public void RemoveAllListeners() => mListeners = [];

    public void Invoke(T value)
    {
        var listeners = mListeners;
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i](value);
            }
            catch (Exception e)
            {
                Log.Exception(e, "interface event listener");
            }
        }
    }
}
