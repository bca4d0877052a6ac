namespace Quillmora.App.Tests;

/// <summary>Where every object of a figure was at one moment, bones that the user cannot reach included.</summary>
public sealed class Pose(IEnumerable<Matrix4x4> transforms)
{
    private const float Tolerance = 2e-3f;

    private readonly Matrix4x4[] _transforms = [.. transforms];

    public static Pose InWorld(ModelData figure) => new(figure.allMannequinObjects.Select(node => node.WorldMatrix));

    /// <summary>As seen from the figure's root, so that it does not matter where the figure stands.</summary>
    public static Pose InFigure(ModelData figure)
    {
        Matrix4x4.Invert(figure.modelObject.WorldMatrix, out var toFigure);
        return new Pose(figure.allMannequinObjects.Select(node => node.WorldMatrix * toFigure));
    }

    public bool Matches(Pose other) => _transforms.Length == other._transforms.Length
        && _transforms.Zip(other._transforms, (a, b) => a - b)
            .All(gap => Enumerable.Range(0, 4).All(row => gap.GetRow(row).Length() < Tolerance));
}
