using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Console.UI;

public sealed partial class ConsoleView
{
    public TextEntry CreateTextEntry() => CreateEntry<TextEntry>(TextEntryTemplate!);

    /// <summary>
    /// Adds an entry made from the template at the bottom of the column, before its last child, and drops the
    /// oldest entry beyond the most the view keeps.
    /// </summary>
    public T CreateEntry<T>(Template entryTemplate) where T : ConsoleEntry
    {
        if (entryTemplate is null) throw new NullReferenceException("The console entry template is missing.");
        var parent = RootEntriesTransform ?? throw new NullReferenceException("The console view has no entries container.");
        var copy = entryTemplate.Instantiate(parent.Transform);
        if (copy.Get<T>() is not { } entry)
        {
            SceneObject.DestroyImmediate(copy);
            throw new NullReferenceException("The console entry template '" + entryTemplate.Name + "' carries no " + typeof(T).Name + " on its root.");
        }

        if (copy.Get<RectTransform>() is null)
        {
            SceneObject.DestroyImmediate(copy);
            throw new NullReferenceException("The console entry template '" + entryTemplate.Name + "' is not an interface element.");
        }

        entry.Configure(mViewSettings);
        copy.Transform.SiblingIndex = Math.Max(parent.Transform.ChildCount - 2, 0);
        mEntries.Insert(0, entry);
        if (mEntries.Count > ConsoleSettings.MaxEntries) RemoveOldest();
        entry.OnCreated();
        mEntriesLayoutDirty = true;
        return entry;
    }

    void RemoveOldest()
    {
        var oldest = mEntries[^1];
        mEntries.RemoveAt(mEntries.Count - 1);
        oldest.OnRemoved();
        // At once rather than at the frame's end: a burst of lines must not pile up objects meanwhile.
        SceneObject.DestroyImmediate(oldest.SceneObject);
    }
}
