/*
 * Builds two slider tables from one set of face movements: moods, and the mouth shapes of speech.
 * Both only add, subtract and scale what FaceMuscles offers, so no geometry is worked out here,
 * and a change to a movement there alters the recipes that use it. A weight is a share of the
 * movement: 0.5 gives half, more than 1 goes past its usual extent, and a minus sign reverses it.
 * Left and Right confine a movement, or a whole bracketed sum, to one side. No state is kept, so
 * the methods can be called in either order, and each call makes a new table.
 */
namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>Moods and the shapes of speech, as sums of the face's movements.</summary>
internal static class Expressions
{
    /// <summary>
    /// Movements overlap, so judge a recipe by its totals. Smile and Squint both lift the cheeks:
    /// Happy 1 gives 1 + 0.4 * 0.4 = 1.16 of CheeksUp. A Blink of 1 shuts the eye, and Squint adds
    /// a quarter of one, so Crying reaches 0.6 + 0.25 = 0.85 and stays just open. One-sided terms
    /// add to two-sided ones: Confident smiles at 1.2 on the right and 0.2 on the left. Wink
    /// instead gives each side a sum of its own, so that the right eye stays open. Later names in
    /// an entry are other names for the same mood.
    /// </summary>
    public static SliderTable Moods(FaceMuscles f) => new()
    {
        { f.Smile + 0.4 * f.Squint + 0.2 * f.Brows, "Express: Happy 1", "Smile" },
        { 1.15 * f.Smile + 0.7 * f.Bare + 0.12 * f.Jaw + 0.5 * f.Squint + 0.3 * f.Brows, "Express: Happy 2" },
        { f.Smile + 0.6 * f.Jaw + 0.4 * f.UpperLipUp + f.Brows + f.Stare, "Express: Happy Surprise", "Express: Excitement", "Ecstatic" },
        { 1.2 * f.Smile + 0.75 * f.Jaw + 0.7 * f.UpperLipUp + 1.2 * f.Squint + 0.4 * f.InnerBrows, "Express: Laughter" },
        { 0.7 * f.Smile + 0.9 * f.Jaw + f.Bare + 0.6 * f.Scowl + 0.6 * f.Squint, "Express: Victory" },
        { 0.55 * f.Smile + 0.3 * f.Blink, "Express: Content", "Express: Content 1" },
        { 0.7 * f.Smile + f.Blink + 0.4 * f.Brows, "Express: Content 2" },
        { 0.25 * f.Smile + 0.55 * f.Blink + 0.08 * f.Jaw, "Express: Relaxed" },
        { 0.5 * f.Smile + 0.2 * f.Jaw + f.InnerBrows + 0.6 * f.GazeUp, "Express: Admiration" },
        { 0.7 * f.Scowl + f.Press + 0.6 * f.Squint + 0.25 * f.JawOut, "Express: Determination", "Express: Determination 1" },
        { f.Scowl + 0.6 * f.Bare + 0.7 * f.Wide + 0.5 * f.Squint, "Express: Determination 2" },
        { f.Smile.Right + 0.2 * f.Smile + 0.6 * f.OuterBrows.Right + 0.2 * f.Blink, "Express: Confident" },
        { (f.Blink + f.CheeksUp + f.Smile - 0.4 * f.Brows).Left + (0.4 * f.Smile + 0.5 * f.Brows).Right, "Express: Wink" },
        { 0.6 * f.Smile + 0.35 * f.Bare + 0.3 * f.Blink + f.OuterBrows.Left, "Express: Enchanting", "Express: Flirting" },
        { 1.1 * f.Pucker + 0.85 * f.Blink + 0.4 * f.Brows, "Express: Kiss" },
        { 0.42 * f.Blink + 0.35 * f.Pucker + 0.4 * f.Bare + 0.4 * f.OuterBrows, "Express: Sultry 1" },
        {
            0.35 * f.Blink + 0.6 * f.Smile.Left - 0.6 * f.LowerLipOut.Right + 0.3 * f.UpperLipUp + 0.7 * f.OuterBrows.Right,
            "Express: Sultry 2"
        },
        { 0.8 * f.Smile + 0.7 * f.Bare + 0.6 * f.OuterBrows, "Express: Glamorous 1" },
        { 0.5 * f.Pucker + 0.7 * f.OuterBrows + 0.5 * f.Squint - 0.3 * f.Balloon, "Express: Glamorous 2" },
        { 0.22 * f.Jaw + 0.4 * f.UpperLipUp + 0.25 * f.Blink + 0.8 * f.OuterBrows + 0.2 * f.Smile, "Express: Glamorous 3" },
        { 0.65 * f.Jaw + 0.35 * f.Pucker + 1.2 * f.Brows + f.Stare + 0.6 * f.Furrows, "Express: Surprised", "Surprised" },
        { f.Worry + f.Stare + 0.35 * f.Jaw + 0.8 * f.Wide + 0.5 * f.Frown, "Express: Fear", "Scared" },
        { f.Worry + 0.7 * f.Stare + 0.7 * f.LowerLipDown + 0.6 * f.Frown, "Express: Afraid" },
        { f.Worry + 0.5 * f.Brows + 1.2 * f.Stare + f.Jaw + 0.6 * f.Wide + 0.6 * f.Bare + 0.6 * f.Frown + f.Furrows, "Express: Terror" },
        { 1.3 * f.Jaw + f.Bare + 0.4 * f.Wide + f.Squint + 0.7 * f.Scowl, "Express: Scream" },
        { 1.4 * f.Smile + 1.1 * f.Bare + 0.2 * f.Jaw + 1.2 * f.Stare + 0.7 * f.Scowl + f.OuterBrows, "Express: Maniacal" },
        { f.Brows.Left + f.Scowl.Right + 0.4 * f.MouthRight + 0.4 * f.Frown, "Express: Confused" },
        { f.Brows.Right + 0.5 * f.InnerBrows + 0.5 * f.Stare + 0.2 * f.Pucker, "Curious" },
        { f.Knit + 0.7 * f.Brows.Right + 0.15 * f.Jaw + 0.6 * f.Sneer.Left, "Express: Perplexed", "Express: Perplexed 1" },
        { f.Brows + 0.9 * f.Frown + 0.7 * f.LowerLipOut + 0.6 * f.Furrows, "Express: Perplexed 2" },
        { f.Knit + f.GazeUp - 0.8 * f.MouthRight + 0.4 * f.Pucker, "Express: Perplexed 3" },
        { 1.1 * f.Worry + 0.6 * f.Blink + f.Squint + 1.1 * f.Frown + 0.6 * f.Wide + 0.3 * f.Jaw + 0.5 * f.Bare, "Express: Crying" },
        { f.Worry + 0.8 * f.Frown + 0.25 * f.Blink, "Express: Sad", "Express: Sad 1" },
        { 1.2 * f.Worry + 1.1 * f.Frown + f.LowerLipOut - 0.7 * f.GazeUp + 0.2 * f.Blink, "Express: Sad 2" },
        { 0.7 * f.Worry + 0.4 * f.Frown - f.GazeUp + 0.3 * f.Blink, "Express: Melancholic", "Express: Sad 3" },
        { f.Worry + f.Blink + f.Frown + f.Press, "Express: Sad 4" },
        { 1.2 * f.Worry + 0.7 * f.GazeUp + 0.9 * f.Frown + 0.2 * f.Jaw, "Express: Sad 5" },
        {
            0.8 * f.Worry + 0.6 * f.Scrunch + f.Squint + 0.45 * f.Blink + f.Bare + f.Wide + 0.5 * f.Frown,
            "Express: Suffering", "Express: Pain"
        },
        { f.Knit + f.Frown + 0.8 * f.LowerLipOut, "Express: Upset", "Frown" },
        { f.Worry + 0.7 * f.Press + 0.3 * f.Frown + 0.5 * f.Furrows, "Express: Worried 1" },
        { 1.1 * f.Worry + 0.5 * f.Stare - 0.8 * f.LowerLipOut + 0.4 * f.Wide + 0.3 * f.UpperLipUp, "Express: Worried 2" },
        { 0.7 * f.Scowl + 0.5 * f.Frown + 0.6 * f.Press, "Express: Stern", "Express: Stern 1" },
        { 0.6 * f.Scowl + f.OuterBrows.Left + 0.3 * f.Pucker + 0.2 * f.Blink + 0.3 * f.Frown, "Express: Stern 2" },
        { 1.1 * f.Scowl + f.LowerLids + 0.3 * f.GazeUp, "Express: Glare" },
        { 0.48 * f.Blink + 0.4 * f.Frown + 0.25 * f.MouthRight - 0.2 * f.Brows, "Express: Bored" },
        { (f.CornersUp + f.CornersBack + 0.5 * f.Sneer).Left + 0.35 * f.Blink + 0.5 * f.OuterBrows, "Express: Contempt" },
        {
            0.65 * f.Blink.Left + 0.35 * f.Blink.Right + f.Smile.Right + 0.2 * f.Jaw + 0.4 * f.JawRight + 0.8 * f.InnerBrows,
            "Express: Drunk", "Express: Drunked"
        },
        { 0.5 * f.Jaw + 1.2 * f.TongueOut + 0.7 * f.Smile + f.Blink.Right + f.Brows.Left, "Express: Silly" },
        { 1.1 * f.Scowl + 0.7 * f.Frown + f.Press + f.Flare, "Express: Anger 1", "Express: Angry 1", "Angry" },
        { 1.2 * f.Scowl + f.Bare + 0.7 * f.Wide + 0.5 * f.Scrunch + 0.3 * f.Frown, "Express: Anger 2", "Express: Angry 2" },
        { 1.2 * f.Scowl + f.Jaw + 0.7 * f.Bare + 0.8 * f.Scrunch + 0.6 * f.Stare, "Express: Anger 3", "Express: Angry 3" },
        { 1.3 * f.Scowl + f.Sneer.Right + 0.6 * f.JawOut + 0.8 * f.LowerLipDown + 0.8 * f.Squint, "Express: Anger 4", "Express: Angry 4" },
        { f.Scrunch + 0.5 * f.Sneer + 0.8 * f.Frown + 0.6 * f.Scowl + 0.6 * f.Squint, "Express: Disgusted 1" },
        { 1.3 * f.Sneer.Left + 0.6 * f.Frown + f.Squint.Left + 0.6 * f.Knit, "Express: Disgusted 2" },
        { f.Scrunch + 0.5 * f.Jaw + f.TongueOut + f.Frown + f.Squint + 0.6 * f.Scowl, "Express: Disgusted 3" },
    };

    /// <summary>
    /// Each row pairs a sound with its mouth shape, so that the names can be formed in one place
    /// below. Jaw sets how far the mouth opens, from 0.75 for AA down to none for M, S and SH; M
    /// presses the lips together, while S and SH bare the teeth. F takes LowerLipOut below zero,
    /// which draws the lower lip back as the upper one rises. L, T and TH lift the tip of the
    /// tongue, and open the jaw or part the lips as well, so that it can be seen.
    /// </summary>
    public static SliderTable Sounds(FaceMuscles f)
    {
        (string Sound, Warp Shape)[] sounds =
        [
            ("AA", 0.75 * f.Jaw + 0.2 * f.UpperLipUp),
            ("EE", 0.12 * f.Jaw + f.Wide + 0.7 * f.Bare),
            ("EH", 0.4 * f.Jaw + 0.5 * f.Wide + 0.4 * f.Bare),
            ("ER", 0.22 * f.Jaw + 0.4 * f.Pucker + 0.5 * f.Bare),
            ("F", 0.6 * f.UpperLipUp - 1.1 * f.LowerLipOut + 0.05 * f.Jaw),
            ("IH", 0.24 * f.Jaw + 0.35 * f.Wide + 0.4 * f.Bare),
            ("IY", 0.15 * f.Jaw + 0.8 * f.Wide + 0.5 * f.Bare + 0.3 * f.CornersUp),
            ("K", 0.3 * f.Jaw + 0.5 * f.Bare + 0.5 * f.TongueUp),
            ("L", 0.42 * f.Jaw + 0.3 * f.Bare + 1.2 * f.TongueTipUp),
            ("M", 1.3 * f.Press),
            ("OW", 0.55 * f.Jaw + 0.75 * f.Pucker),
            ("S", 0.7 * f.Bare + 0.45 * f.Wide),
            ("SH", 0.9 * f.Bare + 0.55 * f.Pucker),
            ("T", 0.14 * f.Jaw + 0.55 * f.Bare + 0.7 * f.TongueTipUp),
            ("TH", 0.22 * f.Jaw + 0.5 * f.Bare + 0.45 * f.TongueOut + 0.6 * f.TongueTipUp),
            ("UW", 0.2 * f.Jaw + 1.1 * f.Pucker),
            ("W", 0.08 * f.Jaw + 0.95 * f.Pucker + 0.3 * f.Bare),
        ];
        var table = new SliderTable();
        // Entries are added in the order of the array, so a new sound needs only a new row above.
        foreach (var (sound, shape) in sounds)
        {
            // Both spellings go into one Add, so they share a single warp and can't drift apart.
            // The quotation marks are part of the names: AA is listed as Say: "AA" and as Say
            // "AA", with and without the colon.
            table.Add(shape, $"Say: \"{sound}\"", $"Say \"{sound}\"");
        }

        // The table goes to the caller, and nothing here keeps hold of it.
        return table;
    }
}
