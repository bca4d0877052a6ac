namespace Quillmora.App.Figure;

public static class GroundDrag
{
    /// <summary>The level step that a drag asks for: across the view for its x, into the view for its y.</summary>
    public static Vector3 Offset(Node camera, Vector2 drag)
    {
        var left = Vector3.Cross(camera.Forward, Vector3.UnitY).Normalized();
        var ahead = Vector3.Cross(camera.Right, Vector3.UnitY).Normalized();
        return (left * drag.X - ahead * drag.Y) / 200;
    }
}
