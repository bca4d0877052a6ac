/*
 * Builds a gorilla part by part instead of from a Mammal description. The trunk comes first
 * because the neck and limbs hang from it, and the head needs the neck. Hair is grown once all of
 * these exist, since it spreads over them and its growth is measured from the head and arms.
 * Sculpt then binds the parts to named joints, assigns their roles in movement and paints a coat
 * that is multiplied by the hair's strands.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A silverback on its knuckles: long massive arms, a hollow back, short bowed legs and a crested, heavy-browed head.</summary>
public sealed class Gorilla() : Recipe("gorilla9q")
{
    private static Head Head => new(Length: 0.33f, Pitch: 6, Width: 0.8f, Depth: 0.94f, Muzzle: 0.28f, MuzzleWidth: 0.54f,
        MuzzleDepth: 0.45f)
    {
        Visage = new GorillaVisage(),
        Stop = 0.38f,
        Slope = 0.12f,
        Gape = 0.27f,
        Nose = Nose.None,
        Fangs = 0.08f,
        Eyes = new Eyes(Size: 0.095f, Splay: 8, Iris: 0x6A3A16) { Slant = 0, Hood = 0.5f },
    };

    public override void Sculpt(Maquette figure)
    {
        var trunk = SculptTrunk(figure);
        var neck = figure.Part("neck", trunk, 0.07f, trunk.Tip, new(0, 0.97f, 0.42f))
            .Add(new Tube(new(0, 0.88f, 0.2f), 0.18f, new(0, 1.01f, 0.38f), 0.135f));
        var head = new MammalHead(figure, neck, Head, new Ears(Length: 0.02f, Width: 0.02f, Splay: 80));
        var (arm, leg) = (SculptArm(figure, trunk), SculptLeg(figure, trunk));
        var hair = GrowHair(head, trunk, neck, arm, leg);
        figure.Emphasis = 1.3f;
        // Each limb is given one name fewer than it has points, so six for the arm's seven and
        // five for the leg's six. Adding or removing a point in SculptArm or SculptLeg means
        // revisiting these lists.
        figure.Rig.Spread(trunk, 0.8f, 3, "Spine", "Spine1").Bind(neck, "Neck").Bind(head.Skull, "Head").Bind(head.Jaw, "jaw")
            .Bind(arm, "{Left|Right}Shoulder", "{Left|Right}Arm", "{Left|Right}ForeArm", "{Left|Right}Hand", "{Left|Right}Hand_End",
                "{Left_Finger|joint3}")
            .Bind(leg, "{Left|Right}UpLeg", "{Left|Right}Leg", "{Left|Right}Foot", "{Left|Right}ToeBase", "{Left|Right}ToeBase_End");
        // The roles are given as a function because they are looked up in a skeleton that is
        // passed in. The arms serve as forelegs, as the animal walks on all fours.
        figure.Roles = skeleton => new Roles(BodyPlan.Quadruped, skeleton.Joints)
        {
            Style = Style.Hunched,
            Spine = skeleton.Of(trunk),
            Neck = skeleton.Of(neck),
            Head = skeleton.First(head.Skull),
            Jaw = skeleton.First(head.Jaw),
            Limbs = [.. skeleton.Limbs(LimbKind.ForeLeg, arm, 1), .. skeleton.Limbs(LimbKind.HindLeg, leg)],
        };
        // The silver saddle runs from behind the shoulder blades over the whole of the back and down the flanks to the thighs.
        figure.Coat("0", spot => Color.Hex(0x3A383A)
            .With(0x9A9A9C, spot.On("trunk") * spot.Topside(1.05f) * Ease.Step(0.3f, 0.15f, spot.Position.Z)
                + 0.6f * spot.Near(leg[0], 0.3f))
            .With(0x54402E, spot.Near(head.At(0, 0.15f, 0.35f), 0.12f)).Furred(spot, 0.008f, 0.16f)
            .With(0x4A484C, spot.Near(head.At(0, -0.5f, 0.95f), 0.16f) + spot.Below(0.1f, 0.02f)) * hair.Strands(spot), 0.3f);
    }

    /// <summary>Short on the crest and the back and long on the arms; the face, chest, hands and feet are bare.</summary>
    private static Locks GrowHair(MammalHead head, Part trunk, Part neck, Part arm, Part leg)
    {
        var chest = new Vector3(0, 0.66f, 0.3f);
        // The hair's direction depends on the distance from the midline. At an X of 0.05 or less
        // it is (0, -1, -1.85), swept strongly back; from 0.2 outwards it is (0, -1, -0.25),
        // hanging almost straight down.
        return new Fur(Length: 0.14f, Width: 0.03f, point => new(0, -1, -1.6f * Ease.Step(0.2f, 0.05f, point.X) - 0.25f))
        {
            // The first three factors bare the hands and feet, the face and the chest, and any one
            // at zero stops growth. The face limit is relaxed below a height of 0.75, by 0.9 at
            // 0.65 for instance, so that low parts in front of the head keep their hair. The last
            // factor is 0.55 in general and reaches 1.15 close to the arms below 0.55.
            Growth = point => Ease.Step(0.12f, 0.2f, point.Y)
                * Ease.Step(0.5f, 0.36f, head.Local(point).Z - 9 * MathF.Max(0.75f - point.Y, 0))
                * Ease.Step(0.19f, 0.26f, Vector3.Distance(point, chest))
                * (0.55f + 0.6f * Ease.Step(0.1f, 0.05f, arm.Distance(point)) * Ease.Step(0.85f, 0.55f, point.Y)),
            Relief = 0.7f,
            Lift = 0,
            Wave = 0.2f,
        }.GrowOver(trunk, neck, head.Skull, arm, leg);
    }

    private static Part SculptTrunk(Maquette figure)
    {
        // The slices run from rump to chest along Z, each with its top and bottom heights. The
        // joints below must stay inside them: the first, at 0.6, is midway between 0.76 and 0.44.
        Section[] slices =
        [
            Section.Slice(-0.47f, 0.68f, 0.46f, 0.13f), Section.Slice(-0.34f, 0.76f, 0.44f, 0.17f),
            Section.Slice(-0.16f, 0.8f, 0.38f, 0.2f),
            Section.Slice(0.02f, 0.9f, 0.39f, 0.235f), Section.Slice(0.2f, 1, 0.52f, 0.25f, 0.1f),
            Section.Slice(0.39f, 0.96f, 0.66f, 0.18f),
        ];
        // With no parent, the trunk is the root of the figure.
        return figure.Part("trunk", null, 0, new(0, 0.6f, -0.33f), new(0, 0.66f, -0.14f), new(0, 0.78f, 0.08f), new(0, 0.88f, 0.27f))
            .Add(new Loft(slices, Vector3.UnitZ))
            .Add(new Ovoid(new(0.105f, 0.7f, 0.3f), new Vector3(0.12f, 0.11f, 0.085f)).BothSides(), 0.025f);
    }

    private static Part SculptArm(Maquette figure, Part trunk)
    {
        var arm = figure.Pair("foreleg", trunk, 0.05f, new(0.08f, 0.9f, 0.22f), new(0.24f, 0.85f, 0.26f), new(0.33f, 0.5f, 0.19f),
            new(0.3f, 0.18f, 0.32f), new(0.3f, 0.085f, 0.355f), new(0.3f, 0.025f, 0.36f), new(0.3f, 0, 0.375f));
        arm.Rooted = true;
        // Whole numbers are the arm's points and fractions lie between them, so 1.55 is just past
        // halfway from the second point to the third. Moving a point carries the flesh with it.
        Section[] limb =
        [
            new(arm[1], 0.1f, 0.115f), new(arm.At(1.55f), 0.094f, 0.122f), new(arm[2], 0.08f, 0.09f), new(arm.At(2.35f), 0.096f, 0.106f),
            new(arm.At(2.9f), 0.07f, 0.072f),
        ];
        arm.Add(new Tube(limb))
            .Add(Ovoid.Between(new(0.2f, 0.98f, 0.25f), arm.At(1.55f) + new Vector3(0.04f, 0, 0), 0.11f, 0.135f), 0.02f)
            .Add(new Tube([new(arm[3], 0.058f, 0.055f), new(arm[4], 0.07f, 0.044f)]), 0.02f);
        for (var i = 0; i < 4; i++)
        {
            // The fingers curl under, so that it stands on the backs of their middle joints.
            var across = new Vector3(0.034f * (i - 1.5f), 0, 0);
            // Each finger runs forward to the knuckle, then doubles back 0.05 beneath itself. Its
            // end is centred at 0.018 with a radius of 0.017, so it just clears the ground.
            arm.Add(new Tube([new(arm[4] + across, 0.021f), new(arm[5] + across + new Vector3(0, 0, 0.012f), 0.02f),
                new(arm[5] + across + new Vector3(0, -0.007f, -0.05f), 0.017f)]), 0.004f);
        }

        // The thumb is offset towards the midline, which is negative X on this side.
        return arm.Add(new Tube(arm.At(3.3f) - new Vector3(0.04f, 0, 0), 0.022f, arm[4] - new Vector3(0.085f, 0, 0.02f), 0.015f), 0.01f);
    }

    private static Part SculptLeg(Maquette figure, Part trunk)
    {
        var leg = figure.Pair("hindLeg", trunk, 0.05f, new(0.12f, 0.58f, -0.33f), new(0.2f, 0.33f, -0.21f), new(0.18f, 0.08f, -0.35f),
            new(0.19f, 0.035f, -0.23f), new(0.195f, 0.025f, -0.17f), new(0.2f, 0, -0.11f));
        (leg.Rooted, leg.Grip) = (true, 0.55f);
        Section[] limb =
        [
            new(leg[0], 0.105f, 0.145f), new(leg.At(0.5f), 0.1f, 0.13f), new(leg[1], 0.075f, 0.085f), new(leg.At(1.4f), 0.07f, 0.082f),
            new(leg[2], 0.05f, 0.055f),
        ];
        // The heel starts behind the ankle and runs forward to the ball of the foot. The second
        // tube is the big toe, set apart and pointing inwards.
        leg.Add(new Tube(limb)).Add(new Tube([new(new(0.18f, 0.04f, -0.38f), 0.045f, 0.04f), new(leg[3], 0.06f, 0.033f)]), 0.03f)
            .Add(new Tube(new(0.15f, 0.03f, -0.29f), 0.027f, new(0.085f, 0.02f, -0.21f), 0.02f), 0.01f);
        for (var i = 0; i < 4; i++)
        {
            // The toes spread from -0.045 to 0.045, each set 0.006 further back than the one
            // inside it. Scaling by 1.15 at the tips fans them slightly.
            var across = new Vector3(0.03f * (i - 1.5f), 0, -0.006f * i);
            leg.Add(new Tube(leg[3] + across, 0.02f, leg.Tip + 1.15f * across + new Vector3(0, 0.016f, -0.015f), 0.016f), 0.004f);
        }

        return leg;
    }
}
