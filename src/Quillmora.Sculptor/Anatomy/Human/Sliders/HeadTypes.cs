/*
 * Composes heads as weighted sums of Features and the face's muscles. The private heads are bases
 * for others or rows of Sliders, while the public ones are also read by SliderTable, which pairs
 * them with bodies. Summed warps all read the same unmoved spot, so their offsets add and do not
 * compound, and the order of terms does not matter. A minus sign applies a feature's opposite, or
 * takes back part of what a base has put in.
 */
namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>Whole heads, human and otherwise, as sums of features.</summary>
internal sealed class HeadTypes(FaceMuscles f, Features h)
{
    public Warp Demon => h.Horns + h.ElfEars + h.BrowRidge + h.Cheekbones + 1.4 * h.Chin - h.WideChin + h.Slant + 0.7 * f.Scowl + Fangs;

    /// <summary>
    /// BigNose and WideNose widen by 0.3 and 0.42, which add up to 1.72 times the width where both
    /// act in full, not 1.3 times 1.42.
    /// </summary>
    public Warp Ogre => 1.7 * h.WideJaw + h.Broad + h.Jowls + h.BigNose + h.WideNose + h.BrowRidge + h.LowForehead + h.BigMouth
        + 0.6 * h.Tusks - 0.4 * h.BigEyes;

    public Warp Chimp => Ape + 0.7 * h.RoundEars;

    /// <summary>
    /// The minus on BrowRidge leaves 0.5 of the 1.1 that Ape brings, so a change to Ape's brow
    /// shows here too.
    /// </summary>
    public Warp Orangutan => Ape + 2 * h.Broad + 2 * h.Cheeks + h.Jowls - 0.6 * h.BrowRidge - 0.6 * h.BigEars;

    /// <summary>
    /// Ape already holds 0.96 of WideNose, through 1.2 of FlatNose, so the nose is widened at a
    /// weight of 1.96 in all.
    /// </summary>
    public Warp Gorilla => Ape + 0.6 * h.BrowRidge + h.WideJaw + 0.7 * h.Crest + h.WideNose + f.Flare - 0.5 * h.BigEars;

    public Warp Plated => 0.6 * Alien + 1.5 * h.Plates + h.BrowRidge + h.Cheekbones;

    public Warp Pixie => 0.8 * h.BigEyes + 0.6 * h.Slant + 1.2 * h.ElfEars - 0.7 * h.BigNose + h.NoseTipUp - 0.7 * h.WideJaw
        - 0.6 * h.WideChin - 0.6 * h.Long;

    public Warp Goblin => h.PointedEars(new(6, 1, -1.5f)) + h.BigEars + h.EarsOut + 1.4 * h.Hook + h.BigMouth + h.Chin - h.WideChin
        + 0.6 * h.BrowRidge + 0.5 * h.BigEyes + 0.5 * f.Smile;

    /// <summary>
    /// Old lowers the nose's tip by 0.4 of NoseTipUp and the hook by another 1.95, so together they
    /// pull it down by about 1.5.
    /// </summary>
    public Warp Hag => Old + 1.5 * h.Hook + 1.8 * h.Chin + 0.6 * f.JawOut + h.Cheekbones + 0.5 * h.Warts + f.Press;

    public Warp Vampire => Fangs + h.ElfEars + 0.7 * Gaunt + 0.5 * h.Hook + 0.5 * f.Scowl;

    public Warp Wizard => 0.8 * Old + h.Long + 0.8 * h.Hook + 0.7 * h.BrowRidge + 2 * h.Chin + 0.5 * h.BigEars;

    /// <summary>
    /// JawRight and the one-sided Blink and Stare make the face lopsided on purpose; Left and Right
    /// fade into each other within 0.9 of the middle line.
    /// </summary>
    public Warp Zombie => 1.4 * Gaunt + 1.3 * f.Bare - h.NoseOut + 0.7 * h.Warts + 0.2 * f.Jaw + 0.4 * f.JawRight + 0.5 * f.Blink.Left
        + f.Stare.Right;

    /// <summary>
    /// Unlike h.Fangs, which moves only teeth, this also brings in Bare and a little Jaw. Inside
    /// this class the bare name means this sum, so the prefix matters.
    /// </summary>
    private Warp Fangs => h.Fangs + 0.75 * f.Bare + 0.25 * f.Jaw;

    private Warp Gaunt => h.Sunken + 0.7 * h.Cheekbones - 1.3 * h.Cheeks;

    private Warp Old => h.Jowls + h.Bags + h.Folds + h.CrowsFeet + f.Furrows - 0.6 * h.Cheeks - 0.5 * h.FullLips - 0.4 * f.OuterBrows
        - 0.4 * h.NoseTipUp + 0.3 * h.BigEars;

    /// <summary>
    /// Shared by the chimp, orangutan and gorilla. Its FlatNose comes to -1.56 of NoseOut, which
    /// leaves about 0.3 of the nose's lead over the face.
    /// </summary>
    private Warp Ape => 1.2 * h.Muzzle + 1.2 * h.FlatNose + 1.1 * h.BrowRidge + 1.2 * h.LowForehead + 1.3 * h.BigMouth - 1.5 * h.Chin
        - 0.6 * h.FullLips;

    /// <summary>
    /// BigEars at -1.4 shrinks the ears to about 0.41 of their size, and the row that takes 1.2 of
    /// this head to about 0.29.
    /// </summary>
    private Warp Alien => h.Cranium + 1.3 * h.BigEyes + h.Slant - 1.3 * h.NoseOut - 0.7 * h.BigNose - h.WideJaw - h.WideChin - h.BigMouth
        - 1.4 * h.BigEars;

    /// <summary>
    /// Rows built on this take parts back: the lion's CatEars come to 0.4 and its BigEyes to -0.3,
    /// so its eyes end smaller than the plain head's.
    /// </summary>
    private Warp Cat => 0.8 * h.Muzzle - 1.1 * h.NoseOut + 0.5 * h.WideNose + h.CatEars + 0.7 * h.BigEyes + h.Slant - 1.4 * h.Chin - h.Long
        + h.Cheekbones + 0.8 * h.LowForehead;

    private Warp Orc => h.Tusks + 1.2 * h.WideJaw + f.JawOut + h.BrowRidge + 0.7 * h.FlatNose + h.NoseTipUp + h.ElfEars
        + 0.7 * h.LowForehead + h.WideChin;

    private Warp Troll => 2 * h.BigNose + 0.6 * h.Hook + 1.4 * h.BigEars + h.EarsOut + h.LowForehead + h.Long + h.FullLips + 0.6 * h.Warts;

    /// <summary>
    /// These weights lie near their limits: the ears keep 0.16 of their size and the nose 0.19 of
    /// its lead. BigEars below about -2.4 would turn the ear inside out, so mind what a row adds.
    /// </summary>
    private Warp Reptile =>
        1.3 * h.Muzzle - 1.8 * h.NoseOut - 2 * h.BigEars - h.FullLips + 1.6 * h.BigMouth + 1.5 * h.LowForehead - 1.4 * h.Chin;

    /// <summary>
    /// Each entry becomes a call to SliderTable.Add, with the warp first and then its labels.
    /// Labels on one row share one warp, so a shape that must differ between two of them needs a
    /// row of its own. Every call builds a new table.
    /// </summary>
    public SliderTable Sliders() => new()
    {
        { Cat, "Face: Cat", "Head: Cat" },
        {
            Cat + 0.7 * h.Muzzle + 1.2 * h.WideNose + h.WideJaw + h.Broad + h.Chin - 0.6 * h.CatEars + 0.4 * h.RoundEars - h.BigEyes,
            "Head: Lion"
        },
        { Cat + 0.5 * h.Muzzle + 0.6 * h.BrowRidge + 0.7 * f.Scowl - 0.5 * h.CatEars - 0.6 * h.BigEyes + Fangs, "Head: Panther" },
        {
            2.5 * h.Muzzle + h.WideNose + 0.5 * h.NoseOut + 1.2 * h.CatEars + 1.2 * h.LowForehead - 2 * h.Chin + h.BigMouth,
            "Face: Dog", "Head: Dog"
        },
        {
            1.7 * h.Muzzle + h.FlatNose + 1.3 * h.BrowRidge + h.WideJaw + Fangs + 0.7 * h.Tusks + h.ElfEars + f.Scrunch + h.LowForehead,
            "Head: Beast"
        },
        { 0.6 * h.Muzzle + 2.4 * h.NoseTipUp + h.WideNose + 1.2 * h.CatEars + h.RoundEars + Fangs - h.Long - 0.5 * h.BigEyes, "Head: Bat" },
        { Reptile + h.Slant + Fangs + h.Broad, "Head: Snake" },
        { Reptile + 0.6 * h.BigEyes + h.Jowls + 1.5 * h.Cheeks + 0.7 * f.Frown - h.Long, "Head: Turtle" },
        { 0.5 * Reptile + 1.3 * h.BigEyes + 2 * h.FullLips + f.Frown + h.Crest + 2 * h.ElfEars, "Head: Sea Creature" },
        { 2 * h.Warts + h.FlatNose + 1.4 * h.Jowls + h.BrowRidge + 1.3 * h.BigMouth + f.Frown, "Head: Swamp" },
        { Chimp, "Face: Chimp", "Head: Chimp 1" },
        { Chimp + 0.6 * h.BigEyes + 0.7 * h.Folds + 0.6 * f.Pucker - h.Long, "Head: Chimp 2" },
        { Alien, "Face: Alien", "Head: Alien" },
        { 1.2 * Alien + 0.5 * h.BigEyes + 0.6 * h.Long, "Head: Alien Grey" },
        { 0.45 * Alien + h.Cheekbones + h.Long + h.ElfEars, "Head: Alien Humanoid" },
        { 0.4 * Alien + 2 * h.BigEyes + f.Stare - 0.4 * h.Slant, "Head: Alien Oculoid" },
        { Plated, "Head: Alien Plated" },
        { h.LongSkull + 0.3 * Alien, "Head: Alien Scalp" },
        { 1.3 * h.Crest, "Head: Scalp Crest" },
        { Demon, "Face: Demon", "Head: Demon" },
        {
            0.6 * h.Horns + 1.5 * h.BrowRidge + 0.7 * h.Muzzle + h.Hook + h.WideJaw + 1.5 * h.ElfEars + h.EarsOut + 0.7 * h.Tusks + f.Frown,
            "Head: Gargoyle"
        },
        { h.FlatTop + 1.4 * h.BrowRidge + h.WideJaw + h.WideChin + 0.6 * Gaunt + 0.35 * f.Blink + 0.6 * h.Long, "Head: Frankestein" },
        { Goblin, "Face: Goblin" },
        { Hag, "Face: Hag" },
        { Ogre, "Head: Ogre" },
        { Orc, "Face: Orc", "Head: Orc" },
        { Orc + 1.4 * h.Cheekbones - h.Cheeks + h.Chin + f.Scowl, "Head: Orc Angular" },
        { 0.7 * Orc + 1.2 * h.Cheeks + 0.6 * h.Broad, "Head: Orc Smooth" },
        { Pixie, "Head: Pixie" },
        { Troll, "Head: Troll" },
        { 0.7 * Troll + Ogre, "Head: Troll Giant" },
        { Gaunt + h.Hook + 1.5 * h.Chin - h.WideChin + f.Scowl + f.OuterBrows + 0.5 * h.ElfEars, "Head: Warlock" },
        { Wizard, "Head: Wizard" },
        { Zombie, "Face: Zombie", "Head: Zombie" },
        { Old, "Face: Old", "Head: Older" },
        { h.Cheeks + 0.6 * h.Broad + 0.5 * h.Jowls - 0.5 * h.Long, "Face: Morph 1" },
        { 0.7 * Gaunt + 0.6 * h.Long + 0.5 * h.NoseOut, "Face: Morph 2" },
        { 0.6 * h.BigEyes - 0.6 * h.BigNose - 0.6 * h.WideJaw - 0.7 * h.Long + 0.2 * h.Cranium, "Face: Morph 3" },
        { 0.7 * h.BrowRidge + h.WideJaw + h.Chin + 0.6 * h.BigNose - 0.3 * h.BigEyes, "Face: Morph 4" },
        { -0.8 * h.LowerFace, "Face: Bottom Depth 1" },
        { h.LowerFace, "Face: Bottom Depth 2" },
        { 0.8 * h.Cheekbones - 0.9 * h.WideJaw - 0.8 * h.WideChin + 0.12 * h.Cranium, "Face: Heart" },
        { h.Long, "Face: Long" },
        { -h.Long, "Face: Short" },
        { h.WideJaw + h.WideChin + 0.25 * h.FlatTop, "Face: Square" },
        { 0.6 * h.WideJaw + 0.6 * h.Chin + 0.6 * h.Cheekbones - 0.4 * h.FullLips, "Face: Man 1", "Face: Type 1" },
        { 0.8 * h.WideNose - 0.4 * h.NoseOut + h.FullLips + 0.4 * h.LowerFace + 0.3 * h.BigMouth, "Face: Man 2", "Face: Type 2" },
        { 0.8 * h.Cheekbones + 0.5 * h.Broad - 0.5 * h.NoseOut - 0.6 * h.Sunken + 0.35 * h.Slant, "Face: Man 3", "Face: Type 3" },
        { 0.6 * h.Hook + 0.6 * h.Long + 0.4 * h.Sunken - 0.4 * h.Broad, "Face: Man 4", "Face: Type 4" },
        { 0.8 * h.Cheeks + 0.7 * h.NoseTipUp - 0.5 * h.Long - 0.5 * h.Chin, "Face: Man 5", "Face: Type 5" },
        { 0.4 * h.BigEyes + 0.6 * h.FullLips - 0.5 * h.WideNose - 0.5 * h.WideChin + 0.5 * h.Cheekbones, "Face: Type 6" },
    };
}
