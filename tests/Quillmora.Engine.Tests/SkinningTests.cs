using Quillmora.Testing;

namespace Quillmora.Engine.Tests;

public sealed class SkinningTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(-2, 3, 0.5f)]
    [InlineData(0, 1, 1)]
    public void ATwistedLimbKeepsItsGirthHoweverTheModelIsScaled(float x, float y, float z)
    {
        var upper = new Node("Upper") { LocalScale = new Vector3(x, y, z) };
        var lower = new Node("Lower", upper) { LocalRotation = Rotations.About(Vector3.UnitY, x == 0 ? 0 : 120) };

        var expected = Rotations.About(Vector3.UnitY, x == 0 ? 0 : 60).Rotate(Vector3.UnitZ) * upper.LocalScale;
        Near.Equal(expected, SharedVertex(upper, lower));
    }

    [Fact]
    public void SkinBetweenTwoFingersStaysTaut()
    {
        var hand = new Node("Hand");
        var (first, second) = (new Node("First", hand), new Node("Second", hand) { LocalRotation = Rotations.About(Vector3.UnitY, 90) });

        Near.Equal(new Vector3(0.5f, 0, 0.5f), SharedVertex(first, second));
    }

    private static Vector3 SharedVertex(params Node[] bones)
    {
        var skin = new Node("Skin").Add(new SkinnedMeshRenderer { Bones = bones });
        skin.Mesh = new Mesh
        {
            Positions = [Vector3.UnitZ],
            Normals = [Vector3.UnitZ],
            SubMeshes = [],
            Weights = [new SkinWeights(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0))],
            InverseBindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        skin.Deform();
        return skin.Positions[0];
    }
}
