using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A turtle's parts, bound to the bones that all turtles share. The shell is meshed apart, so that no limb can bend it.</summary>
public sealed partial class TurtleBody
{
    private readonly Turtle _build;
    private readonly Maquette _figure;

    internal TurtleBody(Maquette figure, Turtle build)
    {
        (_figure, _build) = (figure, build);
        var middle = new Vector3(0, build.Shell.Rim, 0);
        Trunk = figure.Part("trunk", null, 0, middle, middle + 0.3f * Vector3.UnitZ).Add(build.Shell.Filling.Embossed(0.004f, Wrinkles));
        Shell = figure.Part("shell", Trunk, 0, Trunk.Stations).Add(build.Shell.Form);
        (Shell.OwnCell, figure.Cell, figure.Emphasis) = (0.0045f, 0.0055f, 3.6f);
        Neck = SculptNeck();
        Head = new SaurianHead(figure, Neck, build.Head);
        Head.AddJowls(0.94f).Emboss(1.1f, HeadRelief);
        Tail = SculptTail();
        (Foreleg, Fingers) = SculptLimb(build.Fore, isFore: true);
        (HindLeg, Toes) = SculptLimb(build.Hind, isFore: false);
        figure.BindReptileHead(Head).Bind(Trunk, "Pelvis").Spread(Neck, [.. Rig.Numbered("Neck.#", 1, 4), "Neck.005"])
            .Spread(Head.Tongue, Rig.Numbered("Tongue.#", 1, 3)).Spread(Tail, Rig.Numbered("Tail.#", 1, 3));
        BindLimbs();
        var (fore, hind) = build.Fore.Foot == SaurianFoot.Flipper ? (LimbKind.Fin, LimbKind.Fin) : (LimbKind.ForeLeg, LimbKind.HindLeg);
        figure.Roles = skeleton => new Roles(BodyPlan.Turtle, skeleton.Joints)
        {
            Style = Style.Sprawling | Style.Heavy,
            Pelvis = skeleton.First(Trunk),
            Neck = skeleton.Of(Neck),
            Head = skeleton.First(Head.Skull),
            Jaw = skeleton.First(Head.Jaw),
            Tongue = skeleton.Of(Head.Tongue),
            Eyelids = [.. Head.Lids(skeleton)],
            Tail = skeleton.Of(Tail),
            Limbs = [.. skeleton.Limbs(fore, Foreleg, 1, Fingers), .. skeleton.Limbs(hind, HindLeg, 0, Toes)],
        };
    }

    /// <summary>"trunk": the soft skin that fills both openings.</summary>
    public Part Trunk { get; }

    public Part Shell { get; }

    /// <summary>"neck". Stations 0 to 8.</summary>
    public Part Neck { get; }

    public SaurianHead Head { get; }

    public Part Tail { get; }

    /// <summary>The limbs have the names and stations of a saurian's.</summary>
    public Part Foreleg { get; }

    public Part HindLeg { get; }

    public IReadOnlyList<Part> Fingers { get; }

    public IReadOnlyList<Part> Toes { get; }

    /// <summary>Paints the shell scute by scute, and the skin with another painter.</summary>
    public void Paint(Func<Spot, Scute, Color> shell, Painter skin) =>
        _figure.Coat("normal", spot => spot.Place.Part == Shell ? shell(spot, _build.Shell.ScuteAt(spot.Position)) : skin(spot), 0.35f);

    /// <summary>Skin that is plated on the head and the lower limbs, with seams of another colour, and finely grained elsewhere.</summary>
    public Color Plated(Spot spot, Color plate, uint seam, float size)
    {
        var onHead = spot.On("head") + spot.On("jaw");
        var onLimb = (spot.On("foreleg") + spot.On("hindLeg")) * Ease.Step(0.3f, 0.5f, spot.Along);
        var (nearest, next, chance) = onHead > 0.5f ? HeadPlate(spot) : Grain.Cells(spot.Folded / (onLimb > 0.5f ? size : 0.4f * size));
        var strength = spot.Place.Piece is not null ? 0 : 0.4f + 0.55f * MathF.Max(onHead, onLimb);
        return (plate * (0.88f + 0.24f * chance)).With(seam, strength * Ease.Step(0.13f, 0.04f, next - nearest))
            .With(_build.Horn, onHead * Beak(Head.Local(spot.Folded)));
    }

    public (float Nearest, float Next, float Chance) HeadPlate(Spot spot) => HeadPlate(Head.Local(spot.Folded));

    private static (float Nearest, float Next, float Chance) HeadPlate(Vector3 at) => Grain.Cells(at / 17);

    /// <summary>1 on the horn that sheathes both jaws, which climbs from the corner of the mouth to the nostrils.</summary>
    private float Beak(Vector3 at) => Ease.Step(0.8f, -0.8f, MathF.Abs(at.Y - Head.LipAt(at.Z)) - 0.27f * (at.Z - 42));

    private float HeadRelief(Vector3 at)
    {
        var (nearest, next, _) = HeadPlate(at);
        return float.Lerp(0.55f * Ease.Step(0.02f, 0.2f, next - nearest) * Ease.Step(5, 25, at.Z), 1, Beak(at));
    }

    /// <summary>Soft skin that wrinkles crosswise where it folds into the shell.</summary>
    private static float Wrinkles(Vector3 point) => Grain.Smooth(point.Folded() * new Vector3(14, 55, 14));

    private Part SculptNeck()
    {
        Section[] sections = [.. _build.Neck.Select(s => new Section(Saurian.Point(0, s.Y, s.Z), s.Radius / 100, s.Radius / 106))];
        var girth = sections[^1].Width;
        var neck = _figure.Part("neck", Trunk, 0.04f, [.. Enumerable.Range(0, 9).Select(i => Section.Through(sections, i / 8f).At)]);
        var folds = Vector3.Distance(neck[0], neck.Tip) / (0.5f * girth);
        neck.Rooted = true;
        return neck.Add(new Tube(sections).Embossed(0.055f * girth * _build.Folds, Creases));

        // The skin rucks up into a collar towards the shell, in folds that wander, fork and fade rather than run round as even rings,
        // and is drawn into long cords under the throat.
        float Creases(Vector3 point)
        {
            var (station, folded) = (neck.StationOf(point), point.Folded());
            var throat = Ease.Step(0.2f * girth, -0.7f * girth, point.Y - neck.At(station).Y);
            var rings = MathF.Abs(MathF.Sin(MathF.PI * (station / 8 * folds + _build.Drift * Grain.Smooth(0.8f * folded / girth))))
                * (0.65f + 0.35f * Grain.Smooth(2.5f * folded / girth));
            var cords = MathF.Cos(9 * point.X / girth);
            return float.Lerp((2 * rings - 1.2f) * Ease.Step(9, 4, station), cords, 0.55f * throat) * Ease.Step(8, 7, station);
        }
    }

    private Part SculptTail()
    {
        var (root, tip) = (new Vector3(0, (_build.Shell.Floor + _build.Shell.Rim) / 2 + 0.01f, -0.35f),
            Saurian.Point(0, _build.Tail.Y, _build.Tail.Z));
        var bend = root.Towards(tip, 0.5f) + Vector3.UnitY * 0.1f * (root.Y - tip.Y);
        var (tail, radius) = (_figure.Part("tail", Trunk, 0.03f, root, bend, tip), _build.Tail.Radius / 100);
        tail.Rooted = true;
        return tail.Add(new Tube([new(root, radius), new(bend, 0.6f * radius), new(tip, 0.007f)]));
    }
}
