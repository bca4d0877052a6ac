using System.Text.RegularExpressions;
using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Building;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Review;

/// <summary>The review pictures of one figure; <paramref name="roles"/>, where known, say which joint is the head.</summary>
public sealed class FigureSheets(Studio studio, Sitter sitter, SheetRequest request, Roles? roles = null)
{
    private const int PageCells = 36;

    /// <summary>How many moments of a clip are read for the swing of its head.</summary>
    private const int SwingMoments = 24;

    /// <summary>How far the head must swing to one side, in degrees, and how many times further than to the other.</summary>
    private const float Swing = 25;
    private const float SwingOdds = 2;

    /// <summary>The sine of the steepest pitch against the hips at which the head still points forwards and to one side.</summary>
    private const float Steep = 0.87f;

    /// <summary>The share of its height that the chest keeps in a clip that neither lies down nor gets up.</summary>
    private const float Sinking = 0.5f;

    /// <summary>How far, in degrees, a fast gait to one side must come round to be seen from inside its curve.</summary>
    private const float RoundedBy = 60;

    /// <summary>How far round from the front, in degrees, a blow from one side is seen.</summary>
    private const float StruckYaw = 15;

    /// <summary>
    /// How steeply, in degrees, a figure on more than four legs is looked down on. Seen from near the ground, eight legs cross one
    /// another in a thicket; seen from above, as one sees a spider on the floor, they radiate from the body and its plan shows.
    /// </summary>
    private const float Overhead = 36;

    private FigureDescription Figure => sitter.Figure;

    public IEnumerable<ContactSheet> Pages()
    {
        sitter.Wear(request.Skin ?? 0);
        sitter.PoseForStart();
        return request.Kind switch
        {
            SheetKind.View => [Views()],
            SheetKind.Skins => [Skins()],
            SheetKind.Clips => Clips(),
            SheetKind.Sliders => Sliders(),
            SheetKind.Blind => [Blind()],
            _ => [Review()],
        };
    }

    public Texture Portrait()
    {
        sitter.WearColors();
        sitter.PoseForStart();
        return studio.Photograph(sitter.Points(), Looking(new Viewpoint(55, 10)), 360, 300);
    }

    private ContactSheet Review()
    {
        var sheet = new ContactSheet();
        var triangles = sitter.Surfaces.Sum(surface => surface.Mesh.TriangleCount);
        sheet.Add(Shoot(Viewpoint.Side, 680, 460), $"{Figure.Name} ({Figure.Slug}), {triangles} triangles");
        sheet.Add(Shoot(Viewpoint.Front, 440, 460), "Front");
        sheet.Add(Shoot(Looking(Viewpoint.Quarter), 680, 460), "Three-quarter");
        sheet.Add(studio.Photograph(Subject(request.Focus ?? "Head"), Looking(Viewpoint.Quarter), 450, 360), request.Focus ?? "Head");
        sitter.WearColors();
        sheet.Add(Shoot(Looking(new Viewpoint(-55, 12)), 450, 360), "Coloured");
        sitter.Wear(request.Skin ?? 0);
        sitter.Rest();
        sitter.ShowMarkers(true);
        sheet.Add(Shoot(Looking(new Viewpoint(55, 12)), 450, 360), "Markers, at rest");
        sitter.ShowMarkers(false);
        sitter.BendHinges(90);
        sheet.Add(Shoot(Looking(new Viewpoint(65, 8)), 450, 360), "Hinges bent 90°");
        var clips = ChosenClips();
        var spread = request.Labels.Count > 0 ? clips : clips.Where((_, index) => (index + 1) % Math.Max(clips.Count / 3, 1) == 0);
        foreach (var clip in spread.Take(3))
        {
            AddFrames(sheet, clip, 4, 300, 200);
        }

        return sheet;
    }

    private ContactSheet Views()
    {
        if (request.AtRest)
        {
            sitter.Rest();
        }
        else if (request.Labels.Count > 0 && ChosenClips().MinBy(clip => clip.Label.Length) is { } clip)
        {
            sitter.Pose(clip, request.Time);
        }

        sitter.BendHinges(request.Bend);
        sitter.ShowMarkers(request.Markers);
        var sheet = new ContactSheet();
        var views = request.Views.DefaultIfEmpty(Viewpoint.Quarter).ToList();
        var columns = views.Count == 4 ? 2 : Math.Min(views.Count, 3);
        foreach (var view in views)
        {
            var picture = studio.Photograph(Subject(request.Focus), view, ContactSheet.FullWidth / columns, views.Count > 3 ? 600 : 1100);
            sheet.Add(picture, $"{Figure.Slug} from {view.Yaw}°, {view.Pitch}°");
        }

        sitter.ShowMarkers(false);
        return sheet;
    }

    private ContactSheet Skins()
    {
        var sheet = new ContactSheet();
        foreach (var option in Figure.SkinOptions)
        {
            sitter.WearColors();
            foreach (var (column, label) in option.Labels.Index())
            {
                sitter.Wear(option, column);
                sheet.Add(Shoot(ViewOr(new Viewpoint(55, 10)), 450, 360, request.Focus), $"{option.Title} {column}: {label}");
            }
        }

        return sheet;
    }

    private IEnumerable<ContactSheet> Clips()
    {
        foreach (var page in ChosenClips().Chunk(Math.Max(PageCells / request.Frames, 1)))
        {
            var sheet = new ContactSheet();
            foreach (var clip in page)
            {
                AddFrames(sheet, clip, request.Frames, 300, 230);
            }

            yield return sheet;
        }
    }

    private IEnumerable<ContactSheet> Sliders()
    {
        var (subject, view) = (Subject(request.Focus), ViewOr(Viewpoint.Quarter));
        foreach (var page in Figure.Sliders.Where(slider => request.Wants(slider.Folder, slider.Label)).Chunk(23))
        {
            var sheet = new ContactSheet();
            sheet.Add(studio.Photograph(subject, view, 300, 320), "Unchanged");
            foreach (var slider in page)
            {
                sitter.Slide(slider, 100);
                sheet.Add(studio.Photograph(subject, view, 300, 320), slider.Label);
                sitter.Slide(slider, slider.DefaultValue ?? 0);
            }

            yield return sheet;
        }
    }

    private ContactSheet Blind()
    {
        var sheet = new ContactSheet();
        sitter.WearClay();
        sheet.Add(Shoot(Looking(new Viewpoint(65, 8)), 700, 560), "");
        sitter.WearColors();
        sheet.Add(Shoot(Looking(new Viewpoint(-45, 12)), 700, 560), "");
        return sheet;
    }

    /// <summary>A clip's frames in colour with no caption, for a viewer who is to name it.</summary>
    /// <remarks>Three frames to a row, each large enough that a turn of the head or a hand's grip shows.</remarks>
    public ContactSheet BlindClip(ClipDescription clip)
    {
        var sheet = new ContactSheet();
        sitter.WearColors();
        AddFrames(sheet, clip, request.Frames, ContactSheet.FullWidth / 3, ContactSheet.FullWidth / 4, captioned: false);
        return sheet;
    }

    /// <summary>
    /// All frames share one framing, so that what moves is the figure; the usual view is three-quarters from the front, where moves
    /// to the side and turns of the head show as well as moves forwards. A loop's frames step evenly round it; a clip that goes
    /// somewhere shows its first pose and its last, since the one says where it starts and the other where it ends.
    /// </summary>
    private void AddFrames(ContactSheet sheet, ClipDescription clip, int frames, int width, int height, bool captioned = true)
    {
        var view = ViewOr(ViewOf(clip));
        var loops = Ends(clip).Loops;
        var times = Enumerable.Range(0, frames)
            .Select(frame => frames == 1 ? 0.5f : loops ? (frame + 1f) / frames : frame / (frames - 1f))
            .ToList();
        var reach = new List<Vector3>();
        foreach (var time in times)
        {
            sitter.Pose(clip, time);
            reach.AddRange(Subject(request.Kind == SheetKind.Clips ? request.Focus : null).Where((_, index) => index % 7 == 0));
        }

        foreach (var time in times)
        {
            sitter.Pose(clip, time);
            sheet.Add(studio.Photograph(reach, view, width, height), captioned ? $"{clip.Label} {time:0.00}" : "");
        }
    }

    /// <summary>
    /// The usual view is from the front quarter on the figure's left. A clip that goes somewhere is seen across its way, a strafe
    /// from the front quarter on the side it steps to, a fast gait round a curve from inside it, across the way it sets off, and one
    /// that stays in place from the side that its head turns to, or, struck from one side, from nearer the front. A climb up or along
    /// a wall, or up or down a ladder, is seen from behind, over the shoulder on the side it goes to, so that the head is seen turning
    /// to the next hold: from the front the wall would stand between, and a body hugging nothing with its chest to the onlooker reads
    /// as one leaping or falling, or with its hands over its head as a cheer, where from behind the back is flat to the wall, the
    /// hands grip above the head and the feet stand on the holds below, and a climb along it crosses the picture.
    /// </summary>
    internal Viewpoint ViewOf(ClipDescription clip)
    {
        var usual = Looking(new Viewpoint(40, 12));
        if (OnAWall.Match(clip.Label) is { Success: true } wall)
        {
            return new Viewpoint(wall.Groups[1].Value.Contains("right", StringComparison.OrdinalIgnoreCase) ? -155 : 155, 10);
        }

        var travel = Ends(clip).Travel;
        return travel != Vector3.Zero && RunsRound(clip) is var inside and not 0 ? usual with { Yaw = 90 * inside }
            : travel != Vector3.Zero ? Across(travel, StrafesRight(clip, travel) ? usual with { Yaw = -usual.Yaw } : usual)
            : StruckFrom(clip) is var side and not 0 ? usual with { Yaw = -side * StruckYaw }
            : TurnsRight(clip) ? usual with { Yaw = -usual.Yaw } : usual;
    }

    /// <summary>
    /// The side a fast gait curves to, 1 for the left and -1 for the right, where it comes round by most of a right angle: 0 for
    /// any other clip. Seen across the way it goes, from outside its curve, the heading swings as far towards the onlooker as away,
    /// which still frames cannot tell from running straight across, and the lean and the head leading into the curve are turned
    /// away; so it is seen across the way it sets off, from inside the curve, where it crosses the picture and comes round to face
    /// the onlooker, leaning and looking that way.
    /// </summary>
    private int RunsRound(ClipDescription clip)
    {
        if (roles is null || FastToASide.Match(clip.Label) is not { Success: true } run)
        {
            return 0;
        }

        var hips = sitter.JointNamed((roles.Pelvis ?? roles.Joints[0]).Name);
        sitter.Pose(clip, 0);
        var start = hips.Rotation;
        sitter.Pose(clip, 1);
        var way = (hips.Rotation * start.Inverse()).Rotate(Vector3.UnitZ);
        var rounded = float.RadiansToDegrees(MathF.Abs(MathF.Atan2(way.X, way.Z)));
        return rounded < RoundedBy ? 0 : run.Groups["side"].Value.Equals("left", StringComparison.OrdinalIgnoreCase) ? 1 : -1;
    }

    private static readonly Regex FastToASide = new(
        @"^(?=.*\b(run|gallop|sprint|trot|canter)).*\b(?<side>left|right)\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>
    /// Whether the clip is a strafe that carries the figure off to its right. Seen from the front quarter on its left, a body
    /// stepping to its right crosses the picture the way its face points, and reads as a walk on a diagonal; seen from the right,
    /// it faces out of the picture while it crosses it, as a strafe to the left does from the left.
    /// </summary>
    private static bool StrafesRight(ClipDescription clip, Vector3 travel) =>
        clip.Label.Contains("strafe", StringComparison.OrdinalIgnoreCase) && travel.Z > MathF.Abs(travel.X);

    private static readonly Regex OnAWall = new(
        "^climb( (wall|left|right|ladder (up|down)))?$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>
    /// The side a blow lands on, 1 for the right and -1 for the left, where the label names one. Such a blow throws the body
    /// across, away from it: seen from the front quarter the throw runs into the depth of the picture, so it is seen from nearer
    /// the front, still a little to the struck side, where the body crosses the picture and the struck flank faces the onlooker.
    /// </summary>
    private static int StruckFrom(ClipDescription clip) =>
        Struck.Match(clip.Label) is not { Success: true } blow ? 0
        : blow.Groups["side"].Value.Equals("right", StringComparison.OrdinalIgnoreCase) ? 1 : -1;

    private static readonly Regex Struck = new(
        @"^(?=.*\bhit\b).*\b(?<side>left|right)\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>
    /// A turn of the head is seen from the side it turns to. Seen from the figure's left, a head turned away to its right shows a
    /// plain profile, which passes for the head at rest, and coming back to face the onlooker it reads as a look to the left; so a
    /// clip whose head swings to the right, far and much further than to the left, is seen from the front quarter on the right.
    /// The swing is read from where the head points at the start, and against the hips, so that what counts is the head turning
    /// on the body and not the whole body turning with it.
    /// </summary>
    private bool TurnsRight(ClipDescription clip)
    {
        if (roles?.Head is not { } head)
        {
            return false;
        }

        var (skull, hips) = (sitter.JointNamed(head.Name), sitter.JointNamed((roles.Pelvis ?? roles.Joints[0]).Name));
        var chest = roles.Spine.Count > 0 ? sitter.JointNamed(roles.Spine[^1].Name) : hips;
        var yaws = new List<float?>();
        var heights = new List<float>();
        for (var moment = 0; moment < SwingMoments; moment++)
        {
            sitter.Pose(clip, moment / (SwingMoments - 1f));
            heights.Add(chest.Position.Y);
            var gaze = (hips.Rotation.Inverse() * skull.Rotation).Rotate(Vector3.UnitZ);
            yaws.Add(MathF.Abs(gaze.Y) < Steep && gaze.Z > 0 ? float.RadiansToDegrees(MathF.Atan2(gaze.X, gaze.Z)) : null);
        }

        // A head tucked in or thrown back points nowhere to either side.
        if (yaws[0] is not { } start)
        {
            return false;
        }

        // A head that sways from side to side as the body goes does not turn, wherever in the sway the clip starts: it turns to
        // the right only as far as it comes both from its start and from straight ahead, and to the left as far as from either.
        var turned = yaws.OfType<float>().ToList();
        var right = turned.Max(yaw => MathF.Min(Turn(yaw - start), yaw));
        var left = turned.Max(yaw => MathF.Max(Turn(start - yaw), -yaw));

        // A figure that lies down or gets up is seen from the usual side as its body sinks or rises, whichever way it lays its head.
        return right >= Swing && right >= SwingOdds * left && heights.Min() > Sinking * heights.Max();
    }

    /// <summary>
    /// A clip that goes somewhere is seen across its way, turned from the usual view no further than that needs: from the front
    /// quarter, a figure stepping to its right crosses the picture just as one walking forwards does, and one stepping to its
    /// left as one backing away, so that a step to the side is seen from nearer the front and a walk from nearer the side.
    /// </summary>
    private static Viewpoint Across(Vector3 travel, Viewpoint usual)
    {
        if (travel == Vector3.Zero)
        {
            return usual;
        }

        // Turned c = 90° − yaw about the upright, the camera has the picture's right along (cos c, 0, −sin c).
        var across = 90 - float.RadiansToDegrees(MathF.Atan2(-travel.Z, travel.X));
        var yaw = new[] { Turn(across), Turn(across + 180) }.MinBy(candidate => MathF.Abs(Turn(candidate - usual.Yaw)));
        return usual with { Yaw = yaw + Math.Clamp(Turn(usual.Yaw - yaw), -20, 20) };
    }

    private static float Turn(float degrees) => degrees - 360 * MathF.Round(degrees / 360);

    /// <summary>
    /// How the clip's last pose stands to its first: whether it is the same pose, to within a hundredth of the figure's size,
    /// wherever over the ground that leaves it; and how far it has carried the figure over the ground, nothing if that is less than
    /// a fifth of the figure's length.
    /// </summary>
    private (bool Loops, Vector3 Travel) Ends(ClipDescription clip)
    {
        sitter.Pose(clip, 0);
        var first = sitter.Points();
        sitter.Pose(clip, 1);
        var last = sitter.Points();
        var way = Centre(last) - Centre(first);
        way.Y = 0;
        var (low, high) = (first.Aggregate(Vector3.Min), first.Aggregate(Vector3.Max));
        var loops = first.Zip(last).All(pair => Vector3.Distance(pair.First + way, pair.Second) <= Vector3.Distance(low, high) / 100);
        return (loops, way.Length() < MathF.Max(high.X - low.X, high.Z - low.Z) / 5 ? Vector3.Zero : way);
    }

    private static Vector3 Centre(List<Vector3> points) => points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count;

    private List<ClipDescription> ChosenClips() =>
        [.. Figure.Clips.DistinctBy(clip => clip.State).Where(clip => request.Wants(clip.Folder, clip.Label))];

    /// <summary>The view, looking down more steeply on a figure whose limbs include more than four legs.</summary>
    private Viewpoint Looking(Viewpoint view) => Legs > 4 ? view with { Pitch = MathF.Max(view.Pitch, Overhead) } : view;

    private int Legs => roles?.Limbs.Count(limb => limb.Kind is LimbKind.HindLeg or LimbKind.ForeLeg) ?? 0;

    private Viewpoint ViewOr(Viewpoint usual) => request.Views.Count > 0 ? request.Views[0] : usual;

    private List<Vector3> Subject(string? focus) =>
        focus is not null && sitter.Points(sitter.FindBone(focus)) is { Count: > 0 } points ? points : sitter.Points();

    private Texture Shoot(Viewpoint view, int width, int height, string? focus = null) =>
        studio.Photograph(Subject(focus), view, width, height);
}
