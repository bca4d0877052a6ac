namespace Quillmora.App.Figure;

internal enum Aspect
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One part of one object's transform: its world position, its world rotation or its local scale.</summary>
internal readonly record struct Channel(Node Node, Aspect Aspect)
{
    public Vector4 Read() => Aspect switch
    {
        Aspect.Position => Node.Position.AsVector4(),
        Aspect.Rotation => Node.Rotation.AsVector4(),
        _ => Node.LocalScale.AsVector4(),
    };

    public void Write(Vector4 value)
    {
        switch (Aspect)
        {
            case Aspect.Position:
                Node.Position = value.AsVector3();
                break;
            case Aspect.Rotation:
                Node.Rotation = value.AsQuaternion();
                break;
            default:
                Node.LocalScale = value.AsVector3();
                break;
        }
    }
}

/// <summary>The last four pose edits of a figure. An edit's result is read when the next one starts, or when it is undone.</summary>
internal sealed class UndoRing
{
    private const int MostEdits = 4;

    private readonly List<Edit> _edits = [];

    /// <summary>How many of the remembered edits are in effect.</summary>
    public int Done { get; private set; }

    public int Count => _edits.Count;

    /// <summary>Starts an edit of these channels, dropping whatever could have been redone.</summary>
    public void RecordUndoState(Channel[] channels)
    {
        CloseLastEdit();
        _edits.RemoveRange(Done, Count - Done);
        if (Count == MostEdits)
        {
            _edits.RemoveAt(0);
        }

        _edits.Add(new Edit(channels));
        Done = Count;
    }

    public void LoadUndoBackward()
    {
        CloseLastEdit();
        var edit = _edits[--Done];
        edit.Write(edit.Before);
    }

    public void LoadUndoForward()
    {
        var edit = _edits[Done++];
        edit.Write(edit.After!);
    }

    private void CloseLastEdit()
    {
        if (_edits is [.., { After: null } open])
        {
            open.After = Edit.Read(open.Channels);
        }
    }

    private sealed class Edit(Channel[] channels)
    {
        public Channel[] Channels { get; } = channels;

        public Vector4[] Before { get; } = Read(channels);

        public Vector4[]? After { get; set; }

        public static Vector4[] Read(Channel[] channels) => Array.ConvertAll(channels, channel => channel.Read());

        public void Write(Vector4[] values)
        {
            foreach (var (channel, value) in Channels.Zip(values))
            {
                channel.Write(value);
            }
        }
    }
}
