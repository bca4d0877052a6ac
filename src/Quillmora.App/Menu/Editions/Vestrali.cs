namespace Quillmora.App.Menu;

/// <summary>The all-models edition, and the default.</summary>
public sealed class Vestrali : Edition
{
    public static IReadOnlyList<string> Slugs { get; } =
    [
        "humanfemaleqy", "humanmaleqy", "humanoidqy", "adventuremanxw", "adventurewomanqk", "humanskeletonzy", "bearbrownzuv",
        "bearpolarzuv", "buffalozuv", "camelbactrian9q", "cameldromedary9q", "catthinzq", "catnormalzq", "catpuffyzq", "kittenzk",
        "catmalezk", "catfemalezk", "cowxq", "crocodilenileqv", "deerredmalezuv", "dragonblackxkv", "dragonbluexy", "dragongoldxq",
        "dragongreenxq", "dragonred7x", "eaglebaldqv", "elephantafrican9q", "elephantbaby9q", "goatxq", "foxzuv", "geckoqv",
        "geckoleaftailedqv", "giraffe9q", "gorilla9q", "henxq", "hippo9q", "horsearabianzvk", "horsethoroughbredzvk",
        "horseclydesdalezvk", "komododragonqv", "lionafrican9q", "lionfemalexv", "lionmalexv", "otterxz", "pigxq", "raccoonzuv",
        "ratzuv", "rhino9q", "scorpionxq", "sharkgreatwhiteqv", "sharkhammerheadxz", "sharktigerzx", "sheepxq", "snakecobraxz",
        "spiderzuv", "squirrelredxz", "tiger9q", "tigerxv", "unicorn7x", "werewolfxq", "wolf9q", "wolfzuv", "puppycorgizq",
        "puppyhuskyzq", "puppyshibazq", "shihtzukvz", "bostonterrierkvz", "cockerspanielkvz", "malamutekvz", "handleftfemaleql",
        "handrightfemaleql", "handleftmaleql", "handrightmaleql", "wingsangelqz", "wingsdemonqz",
    ];

    public override string SaveFolder => Runtime.Folders.Data;

    public override IReadOnlyList<string> Figures => Slugs;

    protected override IReadOnlyList<WhatsNewUpdate> WhatsNew =>
    [
        new(
            "Update 2.8",
            "2021-04-17",
            "- When using 3D Bone Controller, double-tapping nothing will deselect.",
            "- Improved animation speeds (based on animation length), and frame adjust.",
            "- Fixed loading built-in mannequins for some devices.",
            "- Press-hold selection works for touch and mouse."),
        new(
            "Update 2.3",
            "2021-03-29",
            "- Updated loading system that will fix issues for some devices or OS versions.",
            "- Improved mannequin Copy / Add New."),
        new(
            "Update 2.0",
            "2021-03-21",
            "- Updated downloading and loading system that will fix issues for some devices or OS versions.",
            "- Set touch-to-select as default setting."),
        new(
            "Update 1.9",
            "2021-03-16",
            "- Improved mannequin picking menu. Tap '+' to add mannequin to scene.",
            "- Double-tap mannequin to download or add it to scene.",
            "- Solved glitches when loading scene.",
            "- Updated GUI Settings menu."),
        new(
            "Update 1.8",
            "2021-01-26",
            "- Able to download, copy, remove, and add mannequins while in scene.",
            "- Mouse is optional, turn mouse off and on in the GUI Settings by clicking the mouse icon.",
            "- Added red green blue axis graphics to help you adjust the axis you intend to.",
            "- Made the animation menu easier to control, you can select and animate different mannequins while in the animation menu.",
            "- All backgrounds and platforms are available.",
            "- Added Global Light, you can adjust the light level of the whole scene. It is the 4th or top light button. "),
    ];

    protected override (string, string, int) Identity => ("Quillmora", "Adjustable Quillmora for Drawing", Constants.Vestrali);

    protected override IEnumerable<(string, string)> Tags =>
    [
        ("Show All", "All"), ("Ready", "Ready"), ("Downloaded", "Downloaded"), ("Update Available", "UpdateAvailable"),
        ("Human", "human"), ("Cats", "cat"), ("Dogs", "dog"), ("Domestic", "domestic"), ("Wild", "wild"), ("Flying", "flying"),
        ("Swimming", "aquatic"), ("Small", "small"), ("Reptiles", "reptile"), ("Horses", "horse"), ("Legendary", "legend"),
        ("Dragons", "dragon"), ("Carnivores", "carnivore"), ("Herbivores", "herbivore"), ("Quadrupedal", "quadrupedal"),
        ("Bipedal", "bipedal"), ("Body Part", "bodypart"),
    ];

    public override bool IsBuiltIn(string slug) => FigureCatalog.IsBuiltIn(slug);
}
