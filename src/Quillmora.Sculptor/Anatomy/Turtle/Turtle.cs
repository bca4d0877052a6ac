using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A turtle or tortoise. Its shell is one unit long; all else is in hundredths of that, with z from the shell's middle.</summary>
public sealed record Turtle
{
    public required Shell Shell { get; init; }

    /// <summary>Sections from within the shell to the skull.</summary>
    public required (float Z, float Y, float Radius)[] Neck { get; init; }

    public required SaurianSkull Head { get; init; }

    /// <summary>A tortoise has pads, a pond turtle splayed and webbed toes, and a sea turtle flippers.</summary>
    public required SaurianLimb Fore { get; init; }

    public required SaurianLimb Hind { get; init; }

    /// <summary>The tip of the tail, and its radius at the root.</summary>
    public (float Z, float Y, float Radius) Tail { get; init; } = (-54, 10, 4);

    /// <summary>The colour of the beak.</summary>
    public uint Horn { get; init; } = 0x6A604C;

    /// <summary>How deep the folds of the neck are.</summary>
    public float Folds { get; init; } = 1;

    /// <summary>How far the folds of the neck wander along it, in folds: the less, the more they run round it as loose rings.</summary>
    public float Drift { get; init; } = 1.1f;

    /// <summary>A short, deep, toothless head with the eyes well forward.</summary>
    /// <param name="snout">How broad the beak is at its end: the more, the blunter it is seen from above.</param>
    public static SaurianSkull Skull(float length, float pitch, float breadth = 1, float hook = 2, float snout = 1) => new(
        length, pitch, (0, 21, -6, -26, 25 * breadth), (22, 26, -7, -30, 31 * breadth), (48, 28, -13, -31, 32 * breadth),
        (70, 26, -9, -27, 25 * breadth), (87, 19, -7, -22, 15 * breadth), (95, 14, -9 - hook, -20 - hook, 10 * snout),
        (100, 10, -12 - 1.5f * hook, -18 - 1.5f * hook, 6.5f * snout))
    {
        Eye = (68, 11.5f, 8.4f),
        Orbit = 1,
        Iris = 0x3A2412,
        Pupil = 1,
        Stare = 0.15f,
        Nostril = (95, 8, 2),
        Corner = 40,
        Teeth = (0, 0),
        Gaunt = 0,
    };

    public TurtleBody Sculpt(Maquette figure) => new(figure, this);
}
