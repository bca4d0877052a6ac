namespace Quillmora.App.Figures;

/// <summary>The ground that a new scene starts on.</summary>
public enum PlatformTheme
{
    Default,
    Pet,
    Eagle,
    Human,
    Jungle,
    Africa,
    Dinosaur,
    Farm,
    Crocodile,
    Park,
    Forest,
    Desert,
    Gecko,
    Turtle,
    Tortoise,
    Ocean,
    Arctic,
}
