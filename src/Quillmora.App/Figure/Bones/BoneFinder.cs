namespace Quillmora.App.Figure;

/// <summary>Finds bones and their markers by name. Names repeat in some models, so each object is handed out only once.</summary>
internal sealed class BoneFinder(IEnumerable<Node> objects)
{
    private readonly List<Node> _pool = [.. objects];
    private Node? _lastBone;
    private int _lastPlace;

    public (Node? Bone, Node? Marker) Take(string name)
    {
        var markerName = name + "Collider";
        var bone = _lastBone?.Child(name) ?? ScanOnwards(name);
        var marker = bone?.Child(markerName) ?? _pool.FindLast(node => node.Name == markerName);
        _pool.RemoveAll(node => node == bone || node == marker);
        _lastBone = bone;
        return (bone, marker);
    }

    /// <summary>Searches from the previous hit to the end, then from the start.</summary>
    private Node? ScanOnwards(string name)
    {
        var place = _pool.FindIndex(Math.Min(_lastPlace, _pool.Count), node => node.Name == name);
        place = place >= 0 ? place : _pool.FindIndex(node => node.Name == name);
        return place < 0 ? null : _pool[_lastPlace = place];
    }
}
