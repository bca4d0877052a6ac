/*
 * Builds the drag icons from SVG-style path text: a chevron constant shows the directions, and any
 * drawing is added after it or passed as a second path. Each piece begins with an absolute M, so
 * joining pieces does not shift them. The chevrons lie between 1.3 and 3.3 and between 20.7 and
 * 22.7, and a drawing has to keep clear of the ones it is joined to. The fields read constants and
 * the Circle helper but no other field, which matters because C# does not define the order in
 * which static fields initialise across the files of a partial class.
 */
namespace Quillmora.App.UI;

// The icons of drag buttons: what changes is drawn in the middle, and chevrons at the edges point the way to drag.
public static partial class Icons
{
    public static readonly Icon DragLeft = new(Leftwards);
    public static readonly Icon DragRight = new(Rightwards);
    public static readonly Icon DragAnyWay = new(AnyWay, Circle(12, 12, 2.5f));

    public static readonly Icon Orbit = new(AnyWay + "M9 9.3C4.5 10.5 5.5 15.2 12 15.2s7.5-4.7 3-5.9", Circle(12, 10.8f, 2.2f));
    public static readonly Icon Pan = new(AnyWay + FilmCamera);
    public static readonly Icon Dolly = new(Upright + "M9.5 7L5.5 17M14.5 7l4 10M12 7.5v1M12 11v1.5M12 15v2");
    public static readonly Icon Zoom = new(Sideways + Circle(11, 11, 4.2f) + "M14.2 14.2l3.3 3.3M11 9.3v3.4M9.3 11h3.4");
    public static readonly Icon Roll = new(Upright + "M5.5 10.5l11-3.5 2 6.5-11 3.5z", Circle(12, 12, 1.4f));

    public static readonly Icon BallJoint = new(AnyWay + Circle(12, 12, 5.3f) + "M6.7 12c2 2.6 8.6 2.6 10.6 0M12 6.7c2.6 2 2.6 8.6 0 10.6");
    public static readonly Icon Hinge = new(AnyWay + "M8 16l4.5-8.5M8 16h9M14.5 13.5a6 6 0 0 0-1.5-2.2", Circle(8, 16, 1.8f));
    public static readonly Icon SlideJoint = new(Upright + "M9 11.5V17h6v-5.5M12 14V7.5M9.5 7.2h5");
    public static readonly Icon SmallBallJoint = new(AnyWay + Circle(12, 8.5f, 2.6f));
    public static readonly Icon SmallHinge = new(AnyWay + "M9 12.5L6.5 17H11");
    public static readonly Icon SmallSlideJoint = new(AnyWay + "M15.5 13v4M13.7 13h3.6M13.7 17h3.6");

    public static readonly Icon Twist = new(Sideways + "M16.7 9.5A5.3 5.3 0 1 0 17.2 13M17.2 6.3v3.4h-3.4", Circle(12, 12, 1.3f));
    public static readonly Icon Tilt = new(Upright + "M5 12h14M14.5 9.3C13.5 5.5 9 6 9 12s4.5 6.5 5.5 2.7");
    public static readonly Icon Turn = new(Sideways + "M12 5v14" + TurnRing);
    public static readonly Icon Scale = new(Sideways + "M7 12.5h4.5V17H7zM7 10V7h10v10h-3M12.5 11.5l2-2");
    public static readonly Icon SlideAlong = new(Sideways + "M7 17L17 7", Circle(12, 12, 2.4f));
    public static readonly Icon SlideAcross = new(Sideways + "M6.5 12h11", Circle(12, 12, 2.4f));
    public static readonly Icon SlideUp = new(Upright + "M12 6.5v11", Circle(12, 12, 2.4f));
    public static readonly Icon Height = new(Upright + "M6.5 16.5h11M12 13v1", Circle(12, 9, 2.4f));

    public static readonly Icon Position = new(AnyWay + "M12 17.5c-6.5-6-4-11 0-11s6.5 5 0 11z", Circle(12, 10.7f, 1.3f));
    public static readonly Icon FigureAngle = new(AnyWay + SmallFigure, Circle(12, 7.5f, 1.7f));
    public static readonly Icon FigureScale = new(Sideways + SmallFigure + "M6.5 7V4.5H9M17.5 17v2.5H15", Circle(12, 7.5f, 1.7f));
    /// <summary>
    /// Has its own shorter figure instead of SmallFigure: the feet end at y = 14 rather than 17.5,
    /// which leaves room for GroundArrow from 16.5 down to 19.
    /// </summary>
    public static readonly Icon FigureTurn = new(Sideways + "M9 8h6M12 8v2.5M10 14l2-3.5 2 3.5" + GroundArrow, Circle(12, 4.7f, 1.6f));
    public static readonly Icon Brightness = new(
        Sideways + "M12 6v1M12 17v1M6 12h1M17 12h1M7.8 7.8l.7.7M15.5 15.5l.7.7M7.8 16.2l.7-.7M15.5 8.5l.7-.7",
        Circle(12, 12, 3));

    public static readonly Icon PlatformAngle = new(AnyWay + "M6.5 15.5h11V9z");
    public static readonly Icon PlatformHeight = new(Upright + "M12 8l6.5 4-6.5 4-6.5-4z");
    public static readonly Icon PlatformTurn = new(Sideways + "M12 6.5l5.5 3.3-5.5 3.3-5.5-3.3zM7 15c2.5 3 7.5 3 10 0M14.3 14.8H17v2.7");
    /// <summary>
    /// Each t mirrors the control point before it, so crests and troughs alternate. Four steps of 3
    /// take each wave from x = 6 to x = 18.
    /// </summary>
    public static readonly Icon Water = new(Upright + "M6 10q1.5-2 3 0t3 0 3 0 3 0M6 14q1.5-2 3 0t3 0 3 0 3 0");

    /// <summary>
    /// Shares its picture with PictureStretch, so only the chevrons tell the two apart. GridMove
    /// and GridScale work the same way.
    /// </summary>
    public static readonly Icon PictureMove = new(AnyWay + SmallPicture);
    public static readonly Icon PictureStretch = new(Upright + SmallPicture);
    /// <summary>
    /// Path text cannot be rotated here, so the tilted frame is written out point by point instead
    /// of using SmallPicture.
    /// </summary>
    public static readonly Icon PictureTurn = new(Sideways + "M6.5 10l8.5-3.5 2.5 7.5L9 17.5zM9 15l2-4 4.5 2");
    public static readonly Icon GridMove = new(AnyWay + SmallGrid);
    public static readonly Icon GridScale = new(Sideways + SmallGrid);

    /// <summary>
    /// Runs from (3.3, 10) to the tip at (1.3, 12) and back to (3.3, 14); Rightwards mirrors it
    /// about x = 12. Being constants, these strings can stand below the fields that use them.
    /// </summary>
    private const string Leftwards = "M3.3 10l-2 2 2 2";
    private const string Rightwards = "M20.7 10l2 2-2 2";
    private const string Sideways = Leftwards + Rightwards;
    private const string Upright = "M10 3.3l2-2 2 2M10 20.7l2 2 2-2";
    private const string AnyWay = Sideways + Upright;
    private const string FilmCamera = "M6.5 9H14v6H6.5zM14 11l3.5-1.8v5.6L14 13";
    private const string TurnRing = "M9.3 9.5C5.5 10.5 6 15 12 15s6.5-4.5 2.7-5.5";
    private const string GroundArrow = "M6.5 16.5c2.5 3.5 8.5 3.5 11 0M14.8 16.2h2.8V19";
    private const string SmallFigure = "M8.5 11h7M12 11v3M9.8 17.5L12 14l2.2 3.5";
    /// <summary>
    /// Spans 6.5 to 17.5 across and 8 to 16 down, which leaves a gap of 3.2 to the chevrons at
    /// either side.
    /// </summary>
    private const string SmallPicture = "M6.5 8h11v8h-11zM7 15l3.5-4 3 3.5 1.5-1.5 2 2";
    private const string SmallGrid = "M10 7v10M14 7v10M7 10h10M7 14h10";
}
