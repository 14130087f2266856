using System.Collections;

namespace Vantor.Engine;

/// <summary>
/// A read-only view of a list that the engine owns. A foreach over it takes the list's own struct enumerator, so
/// walking children, components or scenes once a frame allocates nothing, where a foreach over
/// <see cref="IReadOnlyList{T}"/> would box an enumerator each time. It is a read-only list as well, for the
/// callers that want one.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
