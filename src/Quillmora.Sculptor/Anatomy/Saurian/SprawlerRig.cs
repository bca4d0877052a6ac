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

    /// <summary>A tongue that ends in two tines, lying where the head's own does.</summary>
    public static Part ForkTongue(this Maquette figure, SaurianHead head, uint colour)
    {
        var (root, unit) = (head.Tongue.At(2.7f), head.Unit);
        var tine = figure.Pair("tongue", head.Tongue, 0, root + head.Way(0.5f, 0, 0) * unit, root + head.Way(2.6f, 0.3f, 13) * unit);
        return tine.Add(Piece.Spike(tine[0], tine.Tip, 1.1f * unit).Coloured(colour));
    }
}
