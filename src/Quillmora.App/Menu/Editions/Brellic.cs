namespace Quillmora.App.Menu;

/// <summary>The dinosaur edition.</summary>
public class Brellic() : PositionalEdition(
    [
        "allosauruskz", "ankylosaurus9q", "ankylosaurusqx", "argentinosaurusqx", "baryonyxqx", "brachiosaurusqx", "carnotaurusqx",
        "compsognathusqx", "dilophosaurusqx", "gallimimusqx", "kentrosaurusqx", "mosasaurus9q", "mosasaurusqx",
        "pachycephalosaurusqx", "parasaurolophusqx", "pteranodonqx", "spinosauruskq", "stegosaurus9q", "stegosaurusqx",
        "styracosaurusqx", "triceratopskq", "triceratopsqx", "troodonqx", "tyrannosaurusrexxk", "tyrannosaurusrexqx",
        "velociraptor7x", "velociraptorkq", "velociraptorqx", "adventuremanxw", "adventurewomanqk",
    ])
{
    public override string Folder => nameof(Brellic);

    protected override (string, string, int) Identity => ("Brellic", "Adjustable 3D Dinosaurs for Drawing", Constants.Brellic);

    protected override IEnumerable<(string, string)> Tags =>
    [
        ("Show All", "All"), ("Downloaded", "Downloaded"), ("Update Available", "UpdateAvailable"), ("Carnivores", "carnivore"),
        ("Herbivores", "herbivore"), ("Bipedal", "bipedal"), ("Quadrupedal", "quadrupedal"), ("Aquatic", "aquatic"),
        ("Flying", "flying"), ("Human", "human"),
    ];

    public override bool IsBuiltIn(string slug) =>
        slug is "allosauruskz" or "argentinosaurusqx" or "compsognathusqx" or "triceratopsqx" or "tyrannosaurusrexxk";
}

/// <summary>The same catalogue, with saved scenes and preferences of its own.</summary>
public sealed class BrellicIOS : Brellic;
