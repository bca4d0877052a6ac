/*
 * Checks how a skinned mesh blends its bones, and when a submesh can be counted as covering
 * nothing. The two blending tests pose a pair of bones and read back one vertex that both share
 * equally, through SharedVertex. Bones in a parent and child chain are expected to blend by
 * turning, while siblings blend in a straight line.
 */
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
        // A flat parent cannot show a twist about y, so the case with x = 0 leaves the limb
        // untwisted and only asks for a finite, unchanged answer.
        var lower = new Node("Lower", upper) { LocalRotation = Rotations.About(Vector3.UnitY, x == 0 ? 0 : 120) };

        // Half of 120° is 60°, at full length; averaging the two positions would shrink the girth
        // to a half. The scale belongs to the upper bone, so it comes after the turn: (0.87, 0,
        // 0.5) under (−2, 3, 0.5) gives (−1.73, 0, 0.25).
        var expected = Rotations.About(Vector3.UnitY, x == 0 ? 0 : 60).Rotate(Vector3.UnitZ) * upper.LocalScale;
        Near.Equal(expected, SharedVertex(upper, lower));
    }

    [Fact]
    public void SkinBetweenTwoFingersStaysTaut()
    {
        var hand = new Node("Hand");
        var (first, second) = (new Node("First", hand), new Node("Second", hand) { LocalRotation = Rotations.About(Vector3.UnitY, 90) });

        // One finger leaves the vertex at z and the other takes it to x. The expected point is
        // their plain mean, 0.71 from the axis, and not a point swung out to a distance of 1.
        Near.Equal(new Vector3(0.5f, 0, 0.5f), SharedVertex(first, second));
    }

    /// <summary>
    /// Slot 0 is a real triangle and slot 1 three corners at one point. Each case parts those corners in one way, after which
    /// some pose could open them up.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("normal", false)]
    [InlineData("weights", false)]
    [InlineData("blend shape", false)]
    public void ASlotCoversNothingOnlyWhileItsCornersMoveAsOne(string parted, bool coversNothing)
    {
        var point = new Vector3(0.2f, 0.3f, 0);
        var still = new SkinWeights(0, 0, 0, 0, Vector4.UnitX);
        // The last three vertices share a point. Vertex 5 gets the odd normal or hangs on bone 1
        // instead of bone 0, and the blend shape pulls vertex 4 alone.
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, point, point, point],
            Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 5), parted == "normal" ? Vector3.UnitZ : -Vector3.UnitZ],
            SubMeshes = [[0, 1, 2], [3, 4, 5]],
            Weights = [.. Enumerable.Repeat(still, 5), parted == "weights" ? still with { A = 1 } : still],
            BlendShapes = parted == "blend shape" ? [new BlendShape("Pull", [4], [Vector3.UnitX], [Vector3.Zero])] : [],
        };

        Assert.False(mesh.CoversNothing(0));
        Assert.Equal(coversNothing, mesh.CoversNothing(1));
    }

    /// <summary>
    /// Deforms a single vertex at z, weighted half to each of two bones, and returns where it
    /// lands. The identity bind poses mean that the bones' present transforms are the whole
    /// movement.
    /// </summary>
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
