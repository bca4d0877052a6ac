/*
 * Names the sliders that work on single features, in four tables: eyes, ears and nose, jaw and
 * lips, tongue and teeth. All gathers them from two sources, FaceMuscles for passing movements and
 * Features for lasting shapes, and the tables mix both where one slider needs it. Opposite sliders
 * are mostly one warp with its sign turned, often at a smaller weight. Warps that serve only one
 * table, for the lashes, pupils and tongue, are built beside it. Nothing is stored between calls.
 */
using Quillmora.Sculptor.Forms;
using static Quillmora.Sculptor.Anatomy.Human.Warp;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>The sliders that change one feature of the face. Left and right are the figure's own.</summary>
internal static class FaceSliders
{
    /// <summary>
    /// These must match the names of the tooth parts exactly, because On picks its part by name.
    /// </summary>
    private const string Upper = "upper teeth", Lower = "lower teeth";

    /// <summary>
    /// The four tables are built at once, not as the caller steps through them, and afresh on each
    /// call.
    /// </summary>
    public static IEnumerable<SliderTable> All(FaceMuscles f, Features h) =>
        [Eyes(f, h), EarsAndNose(f, h), JawAndLips(f, h), TongueAndTeeth(f, h)];

    /// <summary>
    /// Reversing a movement reverses everything in it: Eyes: Down also lowers the lids, since
    /// GazeUp carries -0.2 of a Blink. The brows go up by their full movement but down by only 0.7
    /// of it.
    /// </summary>
    private static SliderTable Eyes(FaceMuscles f, Features h)
    {
        // Lengthens lashes by pushing points away from the eye's centre, more the further they
        // stand off it. The 0.15 taken off keeps the roots in place, and Max stops points below
        // that from being drawn inwards. A lift of 0.65 gives (0.65 - 0.15) * 0.6 = 0.3 of the
        // offset, which Bigger scales to 0.42 and Smaller turns into -0.24.
        var lashes = new Warp(spot => (spot.Position - Eye.Centre) * MathF.Max(Eye.Lift(spot.Position) - 0.15f, 0) * 0.6f).Paired()
            .On("lashes");
        return new()
        {
            { f.Blink, "Eyes: Close", "Eyes: Closed", "Eyes Closed" },
            { f.Blink.Left, "Eye Left: Close", "Close Left Eye", "Eyes: Left Closed" },
            { f.Blink.Right, "Eye Right: Close", "Close Right Eye", "Eyes: Right Closed" },
            { f.Stare, "Eyes: Open" },
            { f.Squint, "Eyes: Squint", "Eyes Squint" },
            { f.Squint.Left, "Squint Left Eye" },
            { f.Squint.Right, "Squint Right Eye" },
            { h.Bags, "Eyes: Baggy" },
            { h.Sunken, "Eyes: Sunken" },
            { h.CrowsFeet + 0.3 * h.Bags, "Eyes: Wrinkle" },
            { f.GazeUp, "Eyes: Up" },
            { -f.GazeUp, "Eyes: Down" },
            { -0.8 * lashes, "Lashes: Smaller", "Eyelashes: Length 1" },
            { 1.4 * lashes, "Lashes: Bigger", "Eyelashes: Length 2" },
            { Pupils(new(1.2f, -0.6f, 0)), "Pupils: Slit Horizontal" },
            { Pupils(new(-0.6f, 1.2f, 0)), "Pupils: Slit Vertical" },
            { f.Knit, "Brow: Squeeze", "Eyebrows: Squeeze" },
            { f.Scowl, "Brows Frown" },
            { f.Brows, "Brow: Up", "Brows Up" },
            { -0.7 * f.Brows, "Brow: Down" },
            { f.Brows.Left, "Brow Left: Up", "Eyebrows: Up Left", "Brow Up Left" },
            { f.Brows.Right, "Brow Right: Up", "Eyebrows: Up Right", "Brow Up Right" },
            { -0.7 * f.Brows.Left, "Brow Left: Down" },
            { -0.7 * f.Brows.Right, "Brow Right: Down" },
            { f.Furrows + 0.25 * f.Brows, "Forehead: Wrinkle" },
        };

        // A positive share stretches an axis and a negative one shrinks it, so 1.2 in X with -0.6
        // in Y makes a flat slit, and the reverse an upright one. The limit on Along keeps the
        // rest of the eyeball still.
        static Warp Pupils(Vector3 by) => Grow(Eye.Centre, new(9), by).Paired().Where(spot => spot.Along < 0.35f ? 1 : 0).On("eye");
    }

    /// <summary>
    /// The animal ears start from a few shapes in Features and differ by weight: Mouse and Chimp
    /// are the same RoundEars at 1.5 and 0.6, and Panther blends half of CatEars with 0.45 of
    /// RoundEars. Changing one of those shapes therefore alters several sliders. NoseRight and
    /// NoseTwist are signed, so the left-hand sliders are their negatives.
    /// </summary>
    private static SliderTable EarsAndNose(FaceMuscles f, Features h) => new()
    {
        { h.PointedEars(new(5, 1.4f, -0.6f)) + 0.7 * h.BigEars + 1.5 * h.EarsOut, "Ears: Deer" },
        { h.ElfEars, "Ears: Elf", "Ears: Elf 1" },
        { h.PointedEars(new(1.2f, 3.4f, -5.5f)), "Ears: Elf 2" },
        { h.PointedEars(new(7.5f, 0, -2)) + 1.4 * h.BigEars + 2 * h.EarsOut, "Ears: Gremlin" },
        { 1.5 * h.RoundEars, "Ears: Mouse" },
        { 0.6 * h.RoundEars, "Ears: Chimp" },
        { h.CatEars, "Ears: Cat" },
        { 0.5 * h.CatEars + 0.45 * h.RoundEars, "Ears: Panther" },
        { h.PointedEars(new(1.2f, 13, 0.6f)) + h.BigEars + h.EarsOut, "Ears: Rabbit" },
        { -0.55 * h.EarsOut, "Ears: In" },
        { 1.2 * h.EarsOut, "Ears: Out" },
        { h.BigEars, "Ears: Size", "Ears: Size Bigger" },
        { -0.6 * h.BigEars, "Ears: Size Smaller" },
        { -0.65 * h.WideNose, "Nose: Pinch" },
        { h.WideNose, "Nose: Width" },
        { -h.NoseRight, "Nose: Move Left", "Nose: Side Left" },
        { h.NoseRight, "Nose: Move Right", "Nose: Side Right" },
        { -h.NoseTwist, "Nose: Twist Left" },
        { h.NoseTwist, "Nose: Twist Right" },
        { -0.9 * h.NoseBump + 0.2 * h.NoseTipUp, "Nose: Slope", "Nose: Bump 2" },
        { h.NoseBump, "Nose: Bump 1" },
        { h.BigNose, "Nose: Size Bigger", "Nose: Size", "Nose: Size 2" },
        { -0.7 * h.BigNose, "Nose: Size 1" },
        { -0.8 * h.NoseOut, "Nose: Depth In" },
        { h.NoseOut, "Nose: Depth Out" },
        { h.NoseTipUp, "Nose Tip: Up", "Nose: Tip Up" },
        { -h.NoseTipUp, "Nose Tip: Down", "Nose: Tip Down" },
        { f.Scrunch, "Nose: Wrinkle" },
        { f.Scrunch + 0.7 * f.Scowl, "Nose & Brow: Wrinkle" },
        { f.Flare, "Nose: Flare Nostrils" },
        { 2 * h.NoseTipUp + 0.8 * h.WideNose + 0.5 * f.Flare, "Nose: Pig" },
    };

    /// <summary>
    /// Two kinds of left and right meet here. JawRight and MouthRight move the whole feature
    /// sideways, so the left slider is the negative. Smile.Left or Sneer.Left instead picks one
    /// half of a two-sided movement, and a minus sign there, as in Bottom Lip: Left In, reverses
    /// the movement and not the side. Mixing them up would give a smirk that drags the whole mouth,
    /// or a lip that moves on the wrong side.
    /// </summary>
    private static SliderTable JawAndLips(FaceMuscles f, Features h) => new()
    {
        { f.Jaw, "Mouth: Open", "Mouth Open" },
        { f.Press, "Mouth: Closed" },
        { f.JawOut, "Jaw: Stick Out", "Jaw: Out" },
        { -f.JawRight, "Jaw: Side Left" },
        { f.JawRight, "Jaw: Side Right" },
        { -0.7 * h.WideJaw, "Jaw: Size Smaller" },
        { h.WideJaw, "Jaw: Size Bigger" },
        { -0.8 * h.Chin, "Chin: Smaller", "Chin: Size 1" },
        { h.Chin, "Chin: Bigger", "Chin: Size 2" },
        { -0.8 * h.WideChin, "Chin: Less Width", "Chin: Width 1" },
        { h.WideChin, "Chin: More Width", "Chin: Width 2" },
        { f.Balloon + 0.3 * f.Pucker, "Cheeks: Balloon" },
        { -h.Cheeks, "Cheeks: Depth In", "Cheeks: Depth 1", "Cheeks: Sink" },
        { h.Cheeks, "Cheeks: Depth Out", "Cheeks: Depth 2" },
        { f.CornersUp, "Mouth: Corner Up" },
        { -f.CornersUp, "Mouth: Corner Down" },
        { f.CornersBack, "Mouth: Corner Depth" },
        { h.MouthUp, "Mouth: Raise", "Mouth: Height Up" },
        { -h.MouthUp, "Mouth: Lower", "Mouth: Height Down" },
        { -0.9 * h.BigMouth, "Mouth: Size Smaller", "Mouth: Small" },
        { h.BigMouth, "Mouth: Size Bigger", "Mouth: Large" },
        { h.FullLips + 0.2 * h.Muzzle, "Mouth: Muscle Size" },
        { -f.Wide, "Mouth Sides Inward" },
        { -f.MouthRight, "Mouth: Move Left", "Mouth: Side Left" },
        { f.MouthRight, "Mouth: Move Right", "Mouth: Side Right" },
        { f.Smile, "Mouth: Closed Smile", "Mouth: Smile Closed", "Mouth: Smile", "Mouth Smile" },
        { f.Smile + 0.7 * f.Bare + 0.25 * f.Jaw, "Mouth: Smile Open" },
        { f.Frown, "Mouth: Frown", "Mouth Frown" },
        { f.Bare + 0.6 * f.Frown + 0.5 * f.Wide, "Mouth Angry" },
        { f.Smile.Left, "Mouth: Left Smirk", "Mouth: Smile Frown Left" },
        { f.Smile.Right, "Mouth: Right Smirk", "Mouth: Smile Frown Right" },
        { f.Sneer.Left, "Mouth: Left Sneer", "Mouth: Sneer Pout Left" },
        { f.Sneer.Right, "Mouth: Right Sneer", "Mouth: Sneer Pout Right" },
        { -f.LowerLipOut.Left, "Bottom Lip: Left In", "Bottom Lip: in Left" },
        { -f.LowerLipOut.Right, "Bottom Lip: Right In", "Bottom Lip: in Right" },
        { f.LowerLipOut.Left, "Bottom Lip: Left Out", "Bottom Lip: Out Left" },
        { f.LowerLipOut.Right, "Bottom Lip: Right Out", "Bottom Lip: Out Right" },
        { 0.7 * f.Bare, "Lips: Part" },
        { f.Pucker, "Lips: Pucker" },
        { f.Pucker + f.Wide + 0.6 * f.Bare, "Lips: Pucker Wide" },
    };

    /// <summary>These part the lips a little as well, or nothing of them would show.</summary>
    private static SliderTable TongueAndTeeth(FaceMuscles f, Features h)
    {
        // The tongue sliders start from the first, which opens the jaw and brings the tongue out
        // by 0.55, and the teeth from the second, which mainly draws back the lips. Tongue: In and
        // Tongue: Lower use 0.4 of Jaw instead: with shown, the 0.55 outwards would all but cancel
        // the -0.6 of In and leave just -0.05.
        var (shown, bared) = (0.65 * f.Jaw + 0.55 * f.TongueOut, 0.8 * f.Bare + 0.12 * f.Jaw);
        // Centred on X 0, so both edges move equally; subtracted, the same warp narrows the
        // tongue.
        var wider = Grow(default, new(40), new(0.35f, 0, 0)).On("tongue");
        // The first part draws back a band down the middle, and the second spreads the halves
        // apart and forwards. The high powers keep the split at the tip: at four fifths of the
        // way, Z 7.16, the shares are only 0.21 and 0.13.
        var fork = FaceMuscles.Tongue(7, new(0, 0, -1.5f))
            .Where(spot => Ease.Band(spot.Position.X, 0.7f)) + FaceMuscles.Tongue(9, new(0.6f, 0, 0.6f)).Paired(0.1f);
        // Weights add to those in the bases: Vampire opens the jaw by 0.12 + 0.3 = 0.42 to make
        // room for the fangs, and Tongue: Length reaches 1.55 of TongueOut. The curls use power 9,
        // so the tip bends while the rest merely slides out. Nosferatu's outer Where covers both
        // the sharpening and the forward slide, which limits them to the teeth within 0.75 of the
        // middle; the slide grows with Along, so each tooth tilts rather than shifting whole.
        return new()
        {
            { shown + f.TongueOut, "Tongue: Length", "Tongue: Out" },
            { 0.4 * f.Jaw - 0.6 * f.TongueOut, "Tongue: In" },
            { shown + FaceMuscles.Tongue(2, new(-1.3f, 0, 0.4f)), "Tongue: Move Left", "Tongue: Side Left" },
            { shown + FaceMuscles.Tongue(2, new(1.3f, 0, 0.4f)), "Tongue: Move Right", "Tongue: Side Right" },
            { shown + f.TongueTipUp, "Tongue Tip: Up", "Tongue: Tip Up" },
            { shown + 0.6 * f.TongueOut - 0.8 * f.TongueTipUp, "Tongue Tip: Down", "Tongue: Tip Down" },
            { shown + FaceMuscles.Tongue(2, new(0, 1.2f, 0.6f)), "Tongue: Up" },
            { shown + FaceMuscles.Tongue(3, new(0, -1.2f, 1.8f)), "Tongue: Down" },
            { shown + f.TongueUp, "Tongue: Raise" },
            { 0.4 * f.Jaw - 0.6 * f.TongueUp, "Tongue: Lower" },
            { shown + f.TongueOut + FaceMuscles.Tongue(9, new(0, 2, -1.2f)), "Tongue: Curl Up" },
            { shown + f.TongueOut + FaceMuscles.Tongue(9, new(0, -2, -1.2f)), "Tongue: Curl Down" },
            { shown - wider, "Tongue: Narrow" },
            { shown + wider, "Tongue: Wide" },
            { shown + f.TongueOut + fork, "Tongue: Fork" },
            { bared + h.Sharp(Upper, 0.3f) + 0.8 * h.Fangs, "Teeth: Beast Top" },
            { bared + h.Sharp(Lower, 0.3f) + 0.7 * h.Tusks, "Teeth: Beast Bottom" },
            { bared + h.Sharp(Upper, 0.3f) + h.Sharp(Lower, 0.3f) + 0.8 * h.Fangs + 0.7 * h.Tusks, "Teeth: Beast" },
            { bared + h.Sharp(Upper, 0.15f), "Teeth: Sharp Top" },
            { bared + h.Sharp(Lower, 0.15f), "Teeth: Sharp Bottom" },
            { bared + h.Sharp(Upper, 0.1f) + h.Sharp(Lower, 0.1f), "Teeth: Sharp 1" },
            { bared + h.Sharp(Upper, 0.5f) + h.Sharp(Lower, 0.5f), "Teeth: Sharp 2" },
            { bared + 0.3 * f.Jaw + h.Fangs, "Teeth: Vampire" },
            { h.Tusks, "Teeth: Fang" },
            {
                bared + (h.Sharp(Upper, 0.9f) + Slide(new(0, 0, 0.9f)).On(Upper).Where(spot => spot.Along))
                    .Where(spot => MathF.Abs(spot.Position.X) < 0.75f ? 1 : 0),
                "Teeth: Nosferatu"
            },
            { bared + h.Crooked(Upper, 1), "Teeth: Crooked Top", "Teeth: Crook Top" },
            { bared + h.Crooked(Lower, 2), "Teeth: Crooked Bottom", "Teeth: Crook Bottom" },
            { bared + h.Crooked(Upper, 3) + h.Crooked(Lower, 4), "Teeth: Messy 1" },
            { bared + 1.6 * (h.Crooked(Upper, 5) + h.Crooked(Lower, 6)), "Teeth: Messy 2" },
        };
    }
}
