/*
 * Collects labelled warps and hands them to a figure as sliders. Fit builds the face, features,
 * heads and body for one person, then registers the head tables, the body table and the characters
 * that join the two. Head warps are written in the head's frame and have to pass through OnHead
 * first, while body warps go in as they are.
 */
using System.Collections;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Anatomy.Human;

/// <summary>Warps, each with the labels that the different figures give it.</summary>
internal sealed class SliderTable : IEnumerable<(string Label, Warp Morph)>
{
    private readonly List<(string Label, Warp Morph)> _rows = [];

    /// <summary>Gives a person every slider that any of them has; the figure's definition picks its own.</summary>
    public static void Fit(Maquette figure, Person person)
    {
        var (face, features, body) = (new FaceMuscles(person.Build), new Features(person), new BodyShapes(person));
        var heads = new HeadTypes(face, features);
        SliderTable[] ofHead = [Expressions.Moods(face), Expressions.Sounds(face), .. FaceSliders.All(face, features), heads.Sliders()];
        foreach (var (label, warp) in ofHead.SelectMany(table => table))
        {
            figure.Slider(label, OnHead(warp).Shift);
        }

        foreach (var (label, warp) in body.Sliders())
        {
            figure.Slider(label, warp.Shift);
        }

        foreach (var (label, head, trunk) in Characters(heads, body))
        {
            // Both shifts go under one label, so that a single slider changes head and body
            // together.
            figure.Slider(label, OnHead(head).Shift, trunk.Shift);
        }

        // The mask sits inside In, so it reads heights in the head's frame: full above y = -13 and
        // gone below -19. Without it, warps such as Slide that have no bounds of their own could
        // drag the trunk along.
        Warp OnHead(Warp warp) => warp.Where(spot => Ease.Step(-19, -13, spot.Position.Y)).In(person.HeadFrame);
    }

    /// <summary>
    /// Lets the tables be written as collection initializers. Each label gets its own row with the
    /// same warp, and repeated labels are not checked.
    /// </summary>
    public void Add(Warp warp, params string[] labels) => _rows.AddRange(labels.Select(label => (label, warp)));

    public IEnumerator<(string Label, Warp Morph)> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static (string Label, Warp Head, Warp Body)[] Characters(HeadTypes head, BodyShapes body) =>
    [
        ("Char: Demon", head.Demon, body.Muscular + body.Claws),
        ("Char: Ogre", head.Ogre, body.Ogre),
        ("Char: Orangutang", head.Orangutan, body.Belly + 0.5 * body.Heavy + 0.7 * body.Hunch + body.LongFingers),
        ("Char: Monkey", head.Chimp, 0.7 * body.Thin + 0.4 * body.Hunch + body.LongFingers + body.BigFeet),
        ("Char: Exo", head.Plated, body.Exo),
        ("Char: Faerie", head.Pixie, body.Thin + 0.6 * body.LongNeck),
        ("Char: Goblin", head.Goblin, body.Goblin),
        ("Char: Gorilla", head.Gorilla, body.Hero + body.Stocky + 0.6 * body.Hunch + 0.5 * body.Belly + body.BigHands),
        ("Char: Hag", head.Hag, body.Hag),
        ("Char: Vampire", head.Vampire, 0.7 * body.Thin + body.LongFingers + body.Claws),
        ("Char: Wizard", head.Wizard, body.Wizard),
        ("Char: Zombie", head.Zombie, body.Zombie),
    ];
}
