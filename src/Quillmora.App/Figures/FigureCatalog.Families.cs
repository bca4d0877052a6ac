/*
 * Groups the figure definitions by family; the catalogue joins these lists into All and builds its
 * slug lookup from that. Each family is computed when read, so every read makes a new array and
 * new definitions. This also frees All from the order in which the static initializers of a
 * partial class run: a stored property here could still be null when All spreads it.
 */
namespace Quillmora.App.Figures;

public static partial class FigureCatalog
{
    /// <summary>
    /// A spread adds one definition for each variant of a class, a plain entry just one. All starts
    /// with this family and keeps the order written here.
    /// </summary>
    private static FigureDefinition[] Humans =>
    [
        new AdventureManXW(),
        new AdventureWomanQK(),
        .. HandFemaleQL.Variants,
        .. HandMaleQL.Variants,
        new HumanFemaleKX(),
        new HumanFemaleQY(),
        new HumanMaleKX(),
        new HumanMaleQY(),
        new HumanSkeletonZY(),
        new HumanoidQY(),
        new WingsAngelQZ(),
        new WingsDemonQZ(),
    ];

    /// <summary>
    /// Two entries may show the same animal, as Tiger9Q and TigerXV do, but their slugs must
    /// differ: ToDictionary throws on a repeated key, and the whole catalogue type then fails to
    /// initialize.
    /// </summary>
    private static FigureDefinition[] Wild =>
    [
        new BearBrownZUV(),
        new BearPolarZUV(),
        new BearQV(),
        new EagleBaldQV(),
        new ElephantAfrican9Q(),
        new ElephantBaby9Q(),
        new FoxZUV(),
        new Giraffe9Q(),
        new Gorilla9Q(),
        new Hippo9Q(),
        new LionAfrican9Q(),
        new LionFemaleXV(),
        new LionMaleXV(),
        new OtterXZ(),
        new RaccoonZUV(),
        new RatZUV(),
        new Rhino9Q(),
        new SquirrelRedXZ(),
        new Tiger9Q(),
        new TigerXV(),
        new Wolf9Q(),
        new WolfZUV(),
    ];

    private static FigureDefinition[] Domestic =>
    [
        new BuffaloZUV(),
        new CamelBactrian9Q(),
        new CamelDromedary9Q(),
        new CatFemaleZK(),
        new CatMaleZK(),
        .. CatsZQ.Variants,
        new CowXQ(),
        new DeerRedMaleZUV(),
        new DogAmstaff9Q(),
        new DogDachshund9Q(),
        new DogDalmation9Q(),
        new DogDobermanPinscher9Q(),
        new DogFilaBrasileiro9Q(),
        new DogGermanShepherd9Q(),
        new DogGreatDane9Q(),
        new DogGreyhound9Q(),
        new DogRottweiler9Q(),
        new DogTatraSheepdog9Q(),
        new GoatXQ(),
        new HenXQ(),
        .. HorsesZVK.Variants,
        new KittenZK(),
        new PigXQ(),
        .. PuppyKVZ.Variants,
        .. PuppyZQ.Variants,
        new SheepXQ(),
    ];

    /// <summary>
    /// A figure is reachable through its line in a family. Without it, the figure is missing from
    /// All and Find returns null for its slug.
    /// </summary>
    private static FigureDefinition[] Fantasy =>
    [
        new DragonBlackXKV(),
        new DragonBlueXY(),
        new DragonGoldXQ(),
        new DragonGreenXQ(),
        new DragonRed7X(),
        new ScorpionXQ(),
        new SpiderZUV(),
        new Unicorn7X(),
        new WerewolfXQ(),
    ];

    private static FigureDefinition[] ReptilesSea =>
    [
        new CrocodileMuggerXQ(),
        new CrocodileNileQV(),
        new GeckoLeafTailedQV(),
        new GeckoQV(),
        new KomodoDragonQV(),
        new OrcaFemale9Q(),
        new OrcaMaleQV(),
        new SharkGreatWhiteQV(),
        new SharkHammerheadXZ(),
        new SharkTigerZX(),
        new SnakeCobraXZ(),
        new TortoiseAfricanSpurredQV(),
        new TortoiseGalapagosQV(),
        new TortoiseRedFootedQV(),
        new TurtleAlligatorSnappingQV(),
        new TurtleGreenSeaQV(),
        new TurtleLoggerheadSeaQV(),
        new TurtlePondQV(),
    ];

    /// <summary>
    /// Callers can read this family directly, but they get other instances than those in All. A
    /// record set on one instance is unknown to the other, whose LoadBones would throw.
    /// </summary>
    public static FigureDefinition[] Dinosaurs =>
    [
        new AllosaurusKZ(),
        new Ankylosaurus9Q(),
        new AnkylosaurusQX(),
        new ArgentinosaurusQX(),
        new BaryonyxQX(),
        new BrachiosaurusQX(),
        new CarnotaurusQX(),
        new CompsognathusQX(),
        new DilophosaurusQX(),
        new GallimimusQX(),
        new KentrosaurusQX(),
        new Mosasaurus9Q(),
        new MosasaurusQV(),
        new MosasaurusQX(),
        new PachycephalosaurusQX(),
        new ParasaurolophusQX(),
        new PteranodonQX(),
        new SpinosaurusKQ(),
        new Stegosaurus9Q(),
        new StegosaurusQX(),
        new StyracosaurusQX(),
        new TriceratopsKQ(),
        new TriceratopsQX(),
        new TroodonQX(),
        new TyrannosaurusrexQX(),
        new TyrannosaurusrexXK(),
        new Velociraptor7X(),
        new VelociraptorKQ(),
        new VelociraptorQX(),
    ];
}
