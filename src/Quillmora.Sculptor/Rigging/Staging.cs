using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Rigging;

/// <summary>Takes sculpting space to the model's own: scaled, then turned, then moved.</summary>
public sealed record Staging(float Scale, Quaternion Turn, Vector3 Offset)
{
    /// <summary>The width, height and length that the start camera sees whole, with a margin for the controls.</summary>
    private static readonly Vector3 View = new(3.8f, 2.15f, 3.9f);

    /// <summary>Centres a figure and undoes the start offset and rotation that its definition will apply.</summary>
    public static Staging Fit(Box bounds, float? fill, FigureStage stage)
    {
        var room = View / (bounds.Size with { Y = bounds.Max.Y });
        var scale = fill * MathF.Min(room.X, MathF.Min(room.Y, room.Z)) ?? 1;
        var centring = fill is null ? Vector3.Zero : new Vector3(0, 0, -bounds.Centre.Z * scale);
        var undo = Rotations.Euler(stage.Rotation).Inverse();
        return new Staging(scale, undo, undo.Rotate(centring - FigureStage.Facing.Inverse().Rotate(stage.Offset)));
    }

    public Vector3 Place(Vector3 point) => Turn.Rotate(point * Scale) + Offset;
}
