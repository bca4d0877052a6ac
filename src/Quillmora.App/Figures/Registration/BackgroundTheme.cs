namespace Quillmora.App.Figures;

/// <summary>The background that a new scene starts with, and the pictures added to the picker.</summary>
public enum BackgroundTheme
{
    Default,
    Dinosaur,
    Eagle,
    Human,
    Crocodile,
    Park,
    Jungle,
    Horse,
    Farm,
    Africa,
    Forest,
    Desert,
    Gecko,
    Turtle,
    Tortoise,
    Ocean,
    Arctic,
}
