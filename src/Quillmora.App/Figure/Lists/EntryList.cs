/*
 * Keeps the nodes that one figure placed under a shared parent, in the order they were added, so
 * that they can be shown, hidden or destroyed together without touching other figures' nodes
 * there.
 */
using System.Collections;

namespace Quillmora.App.Figure;

/// <summary>One figure's entries in a list of the interface that all figures share.</summary>
internal sealed class EntryList<T> : IReadOnlyList<T>
    where T : Node
{
    private readonly List<T> _entries = [];

    public int Count => _entries.Count;

    public T this[int index] => _entries[index];

    public T Add(T entry, Node list, string name)
    {
        entry.Name = name;
        entry.SetParent(list);
        _entries.Add(entry);
        return entry;
    }

    public void SetActive(bool active) => _entries.ForEach(entry => entry.SetActive(active));

    public void Destroy()
    {
        // Emptying the list afterwards keeps a later SetActive from reaching destroyed nodes.
        _entries.ForEach(entry => entry.Destroy());
        _entries.Clear();
    }

    public IEnumerator<T> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
