using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;
using static Quillmora.Sculptor.Tests.Motion.ChoreographerTests;
using static Quillmora.Sculptor.Tests.Motion.MammalMotionTests;

namespace Quillmora.Sculptor.Tests.Motion;

/// <summary>Lids that stand open at rest come down over the whole eye when a clip shuts them.</summary>
public class EyelidTests
{
    [Theory]
    [InlineData("crocodilenileqv", "Sleep")]
    [InlineData("turtlegreenseaqv", "Sleep")]
    [InlineData("eaglebaldqv", "Sleep")]
    public void ShutLidsCoverTheEyeFromTheMiddleOutToItsRim(string slug, string label)
    {
        var figure = Figure(slug);
        var lids = figure.Eyelids.Select(lid => lid.Joint).ToHashSet();
        var eyes = figure.Joints.Where(joint => joint.Name.Contains("eye", StringComparison.OrdinalIgnoreCase)
            && !joint.Name.Contains("lid", StringComparison.OrdinalIgnoreCase)).ToArray();
        Assert.Equal(2, eyes.Length);
        Assert.Equal(4, lids.Count);
        var frame = Frames(figure, label)[6];
        foreach (var eye in eyes)
        {
            var radius = figure.Surface.Where(point => point.Joint == eye).Max(point => Vector3.Distance(point.Position, eye.Position));
            var gaze = Vector3.Normalize(eye.Tip - eye.Position);
            var side = Vector3.Normalize(Vector3.Cross(gaze, Vector3.UnitY));
            var up = Vector3.Cross(side, gaze);

            // The middle of the eye and points round it, part way out to the rim of the opening. The clay of the smallest lids has
            // its points about a third of the eye's radius apart, so a point of the eye is covered if one lies nearer than that.
            Vector3[] marks = [gaze, .. Enumerable.Range(0, 8).Select(i => MathF.SinCos(i * MathF.Tau / 8))
                .Select(turn => Vector3.Normalize(gaze + 0.35f * (turn.Sin * side + turn.Cos * up)))];
            var near = figure.Surface.Where(point => lids.Contains(point.Joint) && Vector3.Distance(point.Position, eye.Position) < 2 * radius)
                .ToArray();
            Assert.NotEmpty(near);
            foreach (var mark in marks)
            {
                var rest = eye.Position + radius * mark;
                var posed = Posed(frame, eye, rest);
                var open = near.Min(point => Vector3.Distance(point.Position, rest));
                var shut = near.Min(point => Vector3.Distance(Posed(frame, point.Joint, point.Position), posed));
                Assert.True(mark != gaze || open > 0.4f * radius, $"{eye} is already covered at rest, {open / radius:0.00} of its radius from a lid");
                Assert.True(shut < 0.32f * radius, $"{eye} shows {shut / radius:0.00} of its radius from a lid, in the direction {mark}");
            }
        }
    }

    private static Vector3 Posed((Vector3 Pivot, Vector3 Tip, Quaternion Turn)[] frame, Joint joint, Vector3 point) =>
        frame[joint.Index].Pivot + Vector3.Transform(point - joint.Position, frame[joint.Index].Turn);
}
