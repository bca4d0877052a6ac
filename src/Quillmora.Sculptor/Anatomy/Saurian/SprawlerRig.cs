using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>The bones that most lizards, crocodiles and turtles have in common.</summary>
public static class SprawlerRig
{
    public static Rig BindReptileHead(this Maquette figure, SaurianHead head)
    {
        var (eye, reach) = (head.Eye[0], Vector3.Distance(head.Eye[0], head.Eye.Tip));
        if (figure.Rig.Has("ThirdEyelid_L"))
        {
            figure.Rig.Bind(figure.Swell(head.Skull, eye + head.Way(0.2f, 0, 0.5f) * reach, new(0.8f * reach)), "ThirdEyelid_{L|R}");
        }

        return figure.Rig.Bind(head.Skull, "Head").Bind(head.Jaw, "Jaw").Bind(head.Eye, "Eye_{L|R}")
            .Bind(head.UpperLid, "FirstEyelid_{L|R}").Bind(head.LowerLid, "SecondEyelid_{L|R}");
    }

    public static Rig BindLegs(this Rig rig, Part foreleg, Part hindLeg) => rig
        .Bind(foreleg, "Clavicle_{L|R}", "UpperArm_{L|R}", "Forearm_{L|R}", "Hand_{L|R}")
        .Bind(hindLeg, "Thigh_{L|R}", "Calf_{L|R}", "Foot_{L|R}");

    /// <summary>Binds digits whose bones are named by the digit's number and then the joint's: "Toe_L.21".</summary>
    public static Rig BindDigits(this Rig rig, string name, IEnumerable<Part> digits, int first = 0)
    {
        foreach (var (i, digit) in digits.Index())
        {
            rig.Bind(digit, Rig.Numbered($"{name}_{{L|R}}.{first + i}#", 1, 3));
        }

        return rig;
    }

    /// <summary>A joint that swells the trunk or the neck at a z in hundredths, so many degrees round from the spine.</summary>
    public static Part SwellAt(this SaurianBody body, float z, float degrees, float radius)
    {
        var (part, at, _) = body.Skin(z / 100, degrees);
        return body.Figure.Swell(part, degrees == 180 ? at with { X = 0 } : at, new(radius / 100));
    }

    /// <summary>A roll of loose skin on each side, through places given as for <see cref="SwellAt"/>.</summary>
    public static Form Fold(this SaurianBody body, float girth, params (float Z, float Degrees)[] path) =>
        new Tube([.. path.Select(place => body.Skin(place.Z / 100, place.Degrees))
            .Select((skin, i) => new Section(skin.At - skin.Outwards * 0.005f * girth, girth / (i % 3 == 0 ? 200 : 100)))]).BothSides();

    /// <summary>Raises knobbly scales of about <paramref name="size"/> on all the clay that a part has so far.</summary>
    public static Part Coarsen(this Part part, float size, float height) =>
        part.Raise(height, point => 0.5f + 0.5f * Grain.Lumps(point.Folded() / size));

    /// <summary>The fleshy tip of each tine of a forked tongue, which has a bone of its own.</summary>
    public static Part ForkTongue(this Maquette figure, SaurianHead head, uint colour)
    {
        var (root, unit) = (head.Tongue.At(2.7f) + head.Way(2.1f, 0, 0) * head.Unit, head.Unit);
        var tine = figure.Pair("tongue", head.Tongue, 0, root + head.Way(0.5f, 0, 0) * unit, root + head.Way(7, 0, 15) * unit);
        return tine.Add(Piece.Spike(tine[0], tine.Tip, 1.7f * unit).Coloured(colour));
    }
}
