/*
 * Checks the way from a sculpted figure to a mesh. The small tests add plain forms to a maquette,
 * wrap its parts in a field whose distance is negative inside, and probe that field or turn it
 * into triangles. The last test runs a whole recipe, then the skeleton, then the mesher, in that
 * order because each builds on the one before.
 */
using Quillmora.App.Figures;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Meshing;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Tests.Kit;

public sealed class MeshingTests
{
    private readonly Maquette _figure = new("test", []);

    [Fact]
    public void ASimplifiedBallIsClosedFacesOutwardsAndKeepsItsShape()
    {
        _figure.Part("ball", null, 0, Vector3.Zero, Vector3.UnitZ).Add(new Ovoid(Vector3.Zero, 1));
        var net = new SurfaceNet(new Field(_figure.Parts, []), 0.06f, [(Box.Around(Vector3.UnitY, 0.2f), 0.02f)]);
        var (positions, corners) = Simplifier.Reduce(net.Positions, net.Corners, 1000, _ => 1);
        // Each corner is paired with the next in its own triangle, the third wrapping to the
        // first: i = 5 gives 5 - 2 + 0 = 3.
        var edges = corners.Select((corner, i) => (From: corner, To: corners[i - i % 3 + (i + 1) % 3])).ToList();
        // Signed tetrahedra from the origin add up to a positive volume only when the faces wind
        // outwards.
        var volume = corners.Chunk(3).Sum(c => Vector3.Dot(positions[c[0]], Vector3.Cross(positions[c[1]], positions[c[2]]))) / 6;

        Assert.InRange(corners.Length / 3, 990, 1000);
        // In a closed skin with consistent winding, each directed edge is met by its reverse from
        // the neighbouring triangle.
        Assert.Equal(edges.Order(), edges.Select(edge => (edge.To, edge.From)).Order());
        Assert.InRange(volume / (4 * MathF.PI / 3), 0.95f, 1);
    }

    [Fact]
    public void PartsMeltIntoTheirParentButNotIntoEachOther()
    {
        var body = _figure.Part("body", null, 0, Vector3.Zero, Vector3.UnitZ).Add(new Ovoid(Vector3.Zero, 0.5f));
        _figure.Pair("leg", body, 0.3f, Vector3.Zero, -Vector3.UnitY).Add(new Tube(new(0.12f, 0, 0), 0.1f, new(0.12f, -2, 0), 0.1f));
        var field = new Field(_figure.Parts, []);

        // Each leg's side is 0.12 - 0.1 = 0.02 from the middle, so melting between the two would
        // close this gap.
        Assert.True(field.Distance(new Vector3(0, -1.5f, 0)) > 0);
        // This point lies about 0.03 outside both the ball and the mirrored leg, so only the melt
        // can cover it.
        Assert.True(field.Distance(new Vector3(-0.25f, -0.47f, 0)) < 0);
    }

    [Fact]
    public void FurRaisesTheSkinOnlyWhereItGrowsAndAlikeOnBothSides()
    {
        var ball = _figure.Part("ball", null, 0, Vector3.Zero, Vector3.UnitZ).Add(new Ovoid(Vector3.Zero, 0.5f));
        var locks = new Fur(0.2f, 0.05f, _ => -Vector3.UnitZ) { Growth = point => point.Y > 0.2f ? 1 : 0 }.GrowOn(ball);
        var field = new Field(_figure.Parts, []);
        var crown = Enumerable.Range(0, 40).Select(i => 0.5f * Vector3.Normalize(new Vector3(0.02f * i, 1, 0))).ToList();
        // The points lie on the bare ball, so their depth inside the field is the height of the
        // fur.
        var heights = crown.ConvertAll(point => -field.Distance(point));

        Assert.All(heights, height => Assert.InRange(height, -0.001f, 1.2f * locks.Tallest));
        Assert.InRange(heights.Max() - heights.Min(), 0.3f * locks.Tallest, 1);
        Assert.All(crown, point => Assert.Equal(field.Distance(point), field.Distance(point.Mirrored()), 0.0001f));
        Assert.All(crown, point => Assert.Equal(0, field.Distance(-point), 0.001f));
    }

    [Theory]
    [InlineData("horsethoroughbredzvk")]
    [InlineData("catfemalezk")]
    [InlineData("dogrottweiler9q")]
    [InlineData("dogfila9q")]
    public void TheFrontOfAMouthIsNotWeldedShut(string slug)
    {
        var description = FigureDescription.Of(slug);
        var figure = new Maquette(slug, [.. description.Bones.Select(bone => bone.Name)]);
        Recipe.BySlug[slug].Sculpt(figure);
        var skeleton = new Skeleton(description, figure.Rig, figure.Parts[0]);
        var hide = new Mesher(figure, skeleton).Build();
        var jaw = figure.Roles!(skeleton).Jaw!;
        var lips = hide.Faces.Where(face => Vector3.Distance(hide.Vertices[face.A].Position, jaw.Tip) < 0.14f * jaw.Length).ToList();

        Assert.Contains(lips, face => OnJaw(face.A) > 0.9f);
        Assert.Contains(lips, face => OnJaw(face.A) < 0.1f);
        // Jaw weight is near 1 on the lower lip and near 0 on the upper, so a face welding them
        // would jump.
        Assert.DoesNotContain(lips, face => MathF.Abs(OnJaw(face.A) - OnJaw(face.B)) > 0.2f);

        float OnJaw(int vertex) =>
            hide.Vertices[vertex].Influences.Where(i => i.Joint == jaw || i.Joint.Name.StartsWith("tongue", StringComparison.Ordinal))
                .Sum(i => i.Weight);
    }
}
