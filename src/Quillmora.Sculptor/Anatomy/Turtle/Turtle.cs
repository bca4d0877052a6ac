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

    /// <summary>How deep the folds of the neck are.</summary>
    public float Folds { get; init; } = 1;

    /// <summary>A short, deep, toothless head with the eyes well forward.</summary>
    public static SaurianSkull Skull(float length, float pitch, float breadth = 1, float hook = 2) => new(
        length, pitch, (0, 21, -5, -25, 25 * breadth), (22, 27, -5, -28, 32 * breadth), (48, 28, -9, -27, 31 * breadth),
        (70, 25, -7, -24, 24 * breadth), (88, 17, -8, -21, 14 * breadth), (100, 11, -8 - hook, -17 - hook, 7))
    {
        Eye = (68, 11, 8.2f),
        Iris = 0x3A2412,
        Pupil = 1,
        Stare = 0.15f,
        Nostril = (95, 8, 1.7f),
        Corner = 40,
        Teeth = (0, 0),
        Gaunt = 0,
    };

    public TurtleBody Sculpt(Maquette figure) => new(figure, this);
}
