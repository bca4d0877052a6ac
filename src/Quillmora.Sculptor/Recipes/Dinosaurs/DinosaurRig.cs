using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The rigs and the set of skins that most of the dinosaurs share.</summary>
internal static class DinosaurRig
{
    /// <summary>Binds the bones from the snout to the tip of the tail.</summary>
    public static Rig BindBackbone(this SaurianBody body)
    {
        var (rig, head) = (body.Figure.Rig, body.Head);
        return rig.Bind(rig.Has("pelvis") ? body.Base : body.Trunk, "root")
            .Spread(body.Trunk, [rig.Has("pelvis") ? "pelvis" : "root", .. Rig.Numbered("spine#", 0, 5)])
            .Spread(body.Neck, Rig.Numbered("neck#", 0, 16)).Spread(body.Tail, Rig.Numbered("tail#", 0, 11))
            .Bind(head.Skull, "head").Bind(head.Jaw, "jaw0").Spread(head.Tongue, Rig.Numbered("tongue#", 0, 3))
            .Bind(head.Eye, "{left|right} eye");
    }

    public static void BindFourLegs(this SaurianBody body) => body.BindBackbone()
        .Bind(body.Foreleg, [null, .. Sided("arm0", "arm1", "hand", "fingers0")]).Bind(body.HindLeg, Sided("hips", "leg", "foot", "toes0"));

    /// <summary>The rig of the large bipeds, with one bone to a toe.</summary>
    public static Rig BindStrider(this SaurianBody body)
    {
        var rig = body.BindBackbone().Bind(body.HindLeg, Sided("hips", "leg", "foot0", "foot1"));
        foreach (var (i, toe) in body.Toes.Index())
        {
            rig.Bind(toe, Sided($"toe{2 * i}"));
        }

        return rig.At(body.Foreleg, 4, "{left|right} hand")
            .Spread(body.Foreleg, rig.Has("hand") ? 1 : 0, rig.Has("hand") ? 4 : 3, Sided("arm0", "arm1", "arm2"));
    }

    /// <summary>A strider whose first two tail bones are the hinder part of its back.</summary>
    public static void BindHunter(this SaurianBody body)
    {
        var head = body.Head;
        body.BindStrider().Bind(body.Base, "root").Spread(body.Trunk, ["tail1", "tail0", .. Rig.Numbered("spine#", 0, 3)])
            .Spread(body.Tail, Rig.Numbered("tail#", 2, 8))
            .Bind(body.Swell(head.Skull, head.At(0, head.LipAt(80) + 6, 80), new Vector3(30, 20, 36) * head.Unit), "gums0");
    }

    /// <summary>The rig of the small bipeds. Where it has bones for one finger or toe only, they work the others as well.</summary>
    public static void BindRunner(this SaurianBody body)
    {
        var rig = body.BindBackbone().Bind(body.Foreleg, [null, .. Sided("arm0", "arm1", "hand")])
            .Bind(body.HindLeg, Sided("leg0", "leg1", "foot0", "foot2"));
        foreach (var (i, finger) in body.Fingers.Index())
        {
            rig.At(finger, 0, Sided($"finger{3 * i}")[0]).At(finger, 2, Sided($"finger{3 * i + 1}")[0]);
        }

        if (rig.Has("finger0"))
        {
            rig.Bind(body.Toes[0], Sided("foot1")).At(body.Toes[0], 2, "{left|right} claw0");
        }
        else
        {
            rig.At(body.HindLeg, 2.7f, "{left|right} foot1");
            body.Gang(body.Fingers[1], 0, 2);
        }

        if (rig.Has("toe3"))
        {
            rig.Bind(body.Toes[2], Sided("toe0", "toe1")).Bind(body.Toes[1], Sided("toe3", "toe4"));
        }
        else
        {
            rig.Bind(body.Toes[1], Sided("toe0", "toe1"));
            body.Gang(body.Toes[1], 0, 1);
        }
    }

    /// <summary>Paints three hides, each both rough and shiny, and gives the eyes the second row.</summary>
    public static void Dress(this Maquette figure, SaurianHead head, Painter[] hides)
    {
        foreach (var (i, painter) in hides.Index())
        {
            figure.Coat($"{i + 1}", painter);
            figure.Coat($"{i + 4}", painter, 0.78f);
        }

        head.Eye.Row = 1;
        figure.Coat("eyes", _ => Color.Black, 0.85f);
    }

    public static void Dress(this SaurianBody body, params Scales[] hides) =>
        body.Figure.Dress(body.Head, [.. hides.Select(hide => hide.On(body))]);

    public static void Dress(this SaurianBody body, params (string Skin, Scales Hide)[] hides)
    {
        foreach (var (skin, hide) in hides)
        {
            body.Figure.Coat(skin, hide.On(body));
        }
    }

    public static string[] Sided(params string[] bones) => Rig.Named("{left|right} #", bones);
}
