using System.Collections;

namespace Quillmora.Sculptor.Motion;

/// <summary>A move and the words that call for it. A whole move sets its own stance and gait.</summary>
internal sealed record Entry(string Words, float Seconds, Move Move, bool Whole = false);

/// <summary>Moves in order of precedence: the first whose words a label says is the one.</summary>
internal sealed class Moves : IEnumerable<Entry>
{
    private readonly List<Entry> _entries = [];

    public void Add(string words, float seconds, Move move, bool whole = false) => _entries.Add(new(words, seconds, move, whole));

    public void Add(string words, Key still) => Add(words, 2.5f, Keys.Hold(still));

    public void Add(Moves more) => _entries.AddRange(more);

    public Entry? For(Cue cue) => _entries.Find(entry => cue.Says(entry.Words));

    public IEnumerator<Entry> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>
/// All that a body plan can do. A label picks at most one stance, one gait and one action, which are played over each other.
/// </summary>
internal sealed record Repertoire(Move Bearing, Moves Stances, Moves Gaits, Moves Actions)
{
    /// <summary>Patterns and their replacements, which spell out labels such as "wake up" as "sleep to stand".</summary>
    public (string Pattern, string Meaning)[] Idioms { get; init; } = [];

    /// <summary>How long a change such as "Sit to Stand" holds its first pose before it begins, as a share of the clip.</summary>
    public float Poise { get; init; }

    /// <summary>What a direction in the label adds, after the action.</summary>
    public Move Steering { get; init; } = (pose, _) => pose;

    public static Repertoire Of(Roles figure) => figure.Plan switch
    {
        _ when figure.Style.HasFlag(Style.Counterpoised) => Beasts.Dinosaurs,
        _ when figure.Style.HasFlag(Style.Wheeling) => Beasts.Pterosaurs,
        BodyPlan.Person => People.Repertoire,
        BodyPlan.Swimmer => Swimmers.Repertoire,
        BodyPlan.Turtle => Beasts.Turtles,
        BodyPlan.Snake => Snakes.Repertoire,
        BodyPlan.Wings => WingPairs.Repertoire,
        BodyPlan.Dragon => Beasts.Dragons,
        BodyPlan.Hand => HandPoses.Repertoire,
        BodyPlan.Quadruped when figure.Style.HasFlag(Style.Sprawling) => Beasts.Sprawlers,
        BodyPlan.Arthropod => Beasts.Crawlers,
        BodyPlan.Quadruped when figure.IsMammal => Mammals.For(figure.Style),
        BodyPlan.Biped when figure.Style.HasFlag(Style.Feathered) => Beasts.Birds,
        _ => Beasts.Repertoire,
    };
}
