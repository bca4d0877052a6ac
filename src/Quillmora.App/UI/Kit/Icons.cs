/*
 * Defines the tap icons as SVG-style path text and holds the Circle and Ellipse helpers that the
 * drag icons use too. An icon takes one or two paths, and the second holds closed shapes only.
 * Shapes that several icons share are constants, each starting with an absolute M so that more
 * strokes can be appended. A shape made with Circle is computed at run time and cannot be a
 * constant; as a static field it would have to be initialised before the icons that read it.
 */
namespace Quillmora.App.UI;

/// <summary>The icons of buttons that are tapped. All are drawn between 4 and 20 on the grid, in one stroke.</summary>
public static partial class Icons
{
    public static readonly Icon Back = new("M14.5 6l-6 6 6 6");
    public static readonly Icon Check = new("M5.5 12.5l4.5 4.5 8.5-9.5");
    /// <summary>
    /// The first path is empty, so the whole mark is the closed outline in the second.
    /// </summary>
    public static readonly Icon Tick = new("", "M3.5 12.5l2.4-2.4 4 4 8.2-8.9 2.5 2.3L10 19z");
    public static readonly Icon Plus = new("M12 6v12M6 12h12");
    public static readonly Icon Minus = new("M6 12h12");
    public static readonly Icon Undo = new("M9 6L5.5 9.5 9 13M5.5 9.5H14a4.25 4.25 0 0 1 0 8.5h-4");
    /// <summary>
    /// Undo mirrored about x = 12: 9 becomes 15, 5.5 becomes 18.5, and the arc's sweep flag turns
    /// from 1 to 0. A change to one has to be mirrored in the other.
    /// </summary>
    public static readonly Icon Redo = new("M15 6l3.5 3.5L15 13M18.5 9.5H10a4.25 4.25 0 0 0 0 8.5h4");
    public static readonly Icon Reset = new("M6.4 9A6.4 6.4 0 1 1 5.8 13.5M6 5v4.2h4.2");

    /// <summary>
    /// The same outline is given as both paths, so an edit has to be made in both strings.
    /// </summary>
    public static readonly Icon Play = new("M8.5 6.5v11l9-5.5z", "M8.5 6.5v11l9-5.5z");
    public static readonly Icon Pause = new("M8 6.5h2v11H8zM14 6.5h2v11h-2z", "M8 6.5h2v11H8zM14 6.5h2v11h-2z");
    public static readonly Icon Previous = new("M7 7v10M17 7v10l-7-5z");
    public static readonly Icon Next = new("M17 7v10M7 7v10l7-5z");
    public static readonly Icon Loop = new(LoopArrows);
    public static readonly Icon LoopOff = new(LoopArrows + "M4.5 4.5l15 15");

    public static readonly Icon Figure = new(Circle(12, 6, 2) + "M6.5 12.5L10 10h4l3.5 2.5M12 10v4.5M9 20l3-5.5 3 5.5");
    public static readonly Icon Platform = new("M12 7l8 4-8 4-8-4zM4 11v2.5l8 4 8-4V11M12 15v2.5");
    public static readonly Icon Landscape = new(Frame + "M4.5 16l4.5-5 4.5 5 2.5-2.5 3.5 3.5", Circle(15.5f, 9.5f, 1.2f));
    public static readonly Icon Sun = new(SunRays, Circle(12, 12, 3.6f));
    public static readonly Icon SecondSun = new("M16 12l3.5 0M12 16v3.5M14.8 14.8l3.2 3.2", Circle(9.5f, 9.5f, 4.8f));
    public static readonly Icon Lamp = new("M10 17.5h4M10.8 20h2.4", "M12 4a5.2 5.2 0 0 1 2.7 9.7v1.8H9.3v-1.8A5.2 5.2 0 0 1 12 4z");
    public static readonly Icon Globe = new(Circle(12, 12, 7.5f) + "M4.5 12h15M12 4.5c-4.5 4-4.5 11 0 15 4.5-4 4.5-11 0-15");
    public static readonly Icon HideJoints = new("M4 12c4-6.5 12-6.5 16 0-4 6.5-12 6.5-16 0zM6 18.5l12-13", Circle(12, 12, 2.2f));
    public static readonly Icon SnapTo = new(Circle(12, 12, 5) + "M12 4v4M12 16v4M4 12h4M16 12h4", Circle(12, 12, 1.1f));
    /// <summary>
    /// The inner lines at 9.7 and 14.3 cut the 14-unit square into thirds.
    /// </summary>
    public static readonly Icon Grid = new("M5 5h14v14H5zM9.7 5v14M14.3 5v14M5 9.7h14M5 14.3h14");

    /// <summary>
    /// The dashes at x = 12 are the mirror axis. Only the right triangle is repeated in the second
    /// path, which sets the two halves apart.
    /// </summary>
    public static readonly Icon Flip = new("M12 4.5v2M12 9v2M12 13.5v2M12 18v1.5M9 8v9H4.5zM15 8v9h4.5z", "M15 8v9h4.5z");
    public static readonly Icon More = new("", Circle(6.5f, 12, 1.6f) + Circle(12, 12, 1.6f) + Circle(17.5f, 12, 1.6f));
    public static readonly Icon Locked = new(LockBody + "M9 11V8.5a3 3 0 0 1 6 0V11");
    /// <summary>
    /// The shackle's arc ends at (14.9, 6.7) and has no right leg, whereas the one in Locked comes
    /// down to the body at y = 11.
    /// </summary>
    public static readonly Icon Unlocked = new(LockBody + "M9 11V7.5a3 3 0 0 1 5.9-.8");
    public static readonly Icon Linked = new(ChainEnds + "M9 12h6");
    /// <summary>
    /// ChainEnds leaves the middle open between x = 9.5 and 14.5. Linked bridges it with a bar, and
    /// this icon puts a slanted stroke there instead.
    /// </summary>
    public static readonly Icon Unlinked = new(ChainEnds + "M13 5.5l-2 13");
    public static readonly Icon QuarterTurn = new("M5.5 11h7.5v7.5H5.5zM11 6.5h3a4 4 0 0 1 4 4V14M15.8 12l2.2 2.2 2.2-2.2");

    public static readonly Icon Folder = new("M4.5 6.5h5l2 2h8v9.5h-15z");
    public static readonly Icon Camera = new("M4.5 8.5H8l1.5-2h5l1.5 2h3.5V18h-15z" + Circle(12, 13, 2.7f));
    public static readonly Icon Save = new("M5.5 5.5H16L18.5 8v10.5h-13zM8.5 5.5V9H14V5.5M8.5 18.5V13h7v5.5");
    public static readonly Icon Exit = new("M12 5.5H5.5v13H12M10 12h9.5M16.5 9l3 3-3 3");
    public static readonly Icon Download = new("M12 5v9.5M8.5 11l3.5 3.5 3.5-3.5M5.5 15.5v3h13v-3");
    public static readonly Icon Bin = new("M5.5 7.5h13M10 7.5v-2h4v2M7 7.5L8 19h8l1-11.5M10.7 11v5M13.3 11v5");
    public static readonly Icon Copy = new("M9 9h10v10H9zM6.5 15H5V5h10v1.5");
    public static readonly Icon Battery = new("M4.5 8H17v8H4.5zM19.5 10.5v3M7.5 10.7v2.6M10.2 10.7v2.6");
    public static readonly Icon Info = new(Circle(12, 12, 7.5f) + "M12 11.5V16", Circle(12, 8.5f, 1));
    public static readonly Icon Lesson = new("M12 6l8 4-8 4-8-4zM7.5 12.2V16c2.5 2.4 6.5 2.4 9 0v-3.8");
    public static readonly Icon Tap = new(Circle(12, 12, 7), Circle(12, 12, 2.5f));
    /// <summary>
    /// The outer ring has a radius of 9 and so reaches from 3 to 21, past the usual 4 to 20.
    /// </summary>
    public static readonly Icon DoubleTap = new(Circle(12, 12, 5.5f) + Circle(12, 12, 9), Circle(12, 12, 2.5f));
    /// <summary>
    /// The tip is the first point, (8, 5). PointerTip repeats those numbers and PointerFill the
    /// whole outline, so all three have to change together.
    /// </summary>
    public static readonly Icon Pointer = new("M8 5v12.5l3.2-2.8 2 4.5 2.2-1-2-4.4h4.1z");
    public static readonly Icon PointerFill = new("", "M8 5v12.5l3.2-2.8 2 4.5 2.2-1-2-4.4h4.1z");

    /// <summary>The point of <see cref="Pointer"/>, as a share of its rectangle.</summary>
    public static readonly Vector2 PointerTip = new(8 / Icon.Grid, 1 - 5 / Icon.Grid);

    private const string Frame = "M4.5 6h15v12h-15z";
    private const string LoopArrows =
        "M5.5 12v-.5a3 3 0 0 1 3-3H18M15.8 6.3L18 8.5l-2.2 2.2M18.5 12v.5a3 3 0 0 1-3 3H6M8.2 13.3L6 15.5l2.2 2.2";
    private const string SunRays = "M12 4v2M12 18v2M4 12h2M18 12h2M6.3 6.3l1.4 1.4M16.3 16.3l1.4 1.4M6.3 17.7l1.4-1.4M16.3 7.7l1.4-1.4";
    private const string LockBody = "M7 11h10v8H7zM12 14v2";
    private const string ChainEnds = "M9.5 8.5h-2a3.5 3.5 0 0 0 0 7h2M14.5 8.5h2a3.5 3.5 0 0 1 0 7h-2";

    private static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>
    /// Two half arcs make the ellipse, because an SVG arc that ends where it starts draws nothing.
    /// Circle(12, 12, 3) gives M9 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0z. The invariant culture keeps the
    /// decimal point: a comma would split 8.5 into two numbers.
    /// </summary>
    private static string Ellipse(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z");
}
