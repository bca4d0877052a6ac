namespace Quillmora.Sculptor.Motion;

/// <summary>Chooses the repertoire that a figure's clips are drawn from.</summary>
public enum BodyPlan
{
    /// <summary>Mammals and four-legged dinosaurs; with <see cref="Style.Sprawling"/>, lizards and crocodiles.</summary>
    Quadruped,

    /// <summary>Upright on two legs, sculpted with the arms out to the sides and the palms down or towards the thighs.</summary>
    Person,

    /// <summary>A level body balanced over two legs: birds and two-legged dinosaurs.</summary>
    Biped,

    /// <summary>Sharks, whales and other creatures that never stand.</summary>
    Swimmer,

    /// <summary>A shell on four sprawling legs or fins, and a neck that slides in and out of it.</summary>
    Turtle,

    /// <summary>A head, and one chain from there to the tip that is all <see cref="Roles.Tail"/>.</summary>
    Snake,

    /// <summary>Spiders and scorpions.</summary>
    Arthropod,

    /// <summary>A pair of wings with no body.</summary>
    Wings,

    /// <summary>A single arm limb with its fingers.</summary>
    Hand,

    /// <summary>On two legs or four. One without wings flies by winding through the air.</summary>
    Dragon,
}

/// <summary>How a species differs from others of its body plan.</summary>
[Flags]
public enum Style
{
    None = 0,

    /// <summary>Gallops with a stiff back, grazes, and fights with head and heels.</summary>
    Hoofed = 1,

    /// <summary>Moves both legs of a side together, as camels and giraffes do.</summary>
    Pacing = 2,

    /// <summary>Takes short steps and never leaves the ground.</summary>
    Heavy = 4,

    /// <summary>Carries its elbows and knees out to the sides and bends from side to side as it walks.</summary>
    Sprawling = 8,

    /// <summary>Pushes off with both hind feet at once, as rabbits and squirrels do.</summary>
    Bounding = 16,

    /// <summary>Swims by beating its tail up and down.</summary>
    Fluked = 32,

    /// <summary>Stands and moves in a stoop, as apes and monsters do.</summary>
    Hunched = 64,

    /// <summary>Balances on a thick, stiff tail, as dinosaurs do.</summary>
    Counterpoised = 1 << 14,

    /// <summary>Stands at ease squarely on both feet, as a figure shown for its bones does, so that its legs never cross.</summary>
    Square = 1 << 16,

    /// <summary>Soars in a bank on long wings of skin, and walks on them folded.</summary>
    Wheeling = 1 << 15,

    /// <summary>Never touches the ground.</summary>
    Airborne = 128,

    /// <summary>Closes its wings flat against its flanks.</summary>
    Feathered = 256,

    /// <summary>Is sculpted level, as it flies, but stands with its breast raised.</summary>
    Perching = 512,

    /// <summary>Crouches to feed, fights with its paws, and has a back more supple than a dog's.</summary>
    Feline = 1 << 10,

    /// <summary>Ambles, sits back on its rump and stands up on its hind legs, as bears do.</summary>
    Lumbering = 1 << 11,

    /// <summary>Sits up on its haunches and uses its forepaws as hands.</summary>
    Dextrous = 1 << 12,

    /// <summary>Stands up on its hind legs to keep watch, as squirrels and otters do.</summary>
    Watchful = 1 << 13,
}
