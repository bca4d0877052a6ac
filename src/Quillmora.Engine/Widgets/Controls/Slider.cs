/*
 * Maps a value between Min and Max to a handle position and back. HandleX gives the position for
 * painting and for HandleOnScreen, and a drag computes its inverse and assigns Value, whose setter
 * rounds, clamps and notifies. The two formulas must change together, or the handle would drift
 * from the finger.
 */
using SkiaSharp;

namespace Quillmora.Engine.Widgets;

/// <summary>A horizontal track, drawn in the slider's colour or with its picture, and a round handle.</summary>
public class Slider(string name, Node? parent = null) : Control(name, parent), IDraggable
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Set in code or by a drag, a new value runs <see cref="Changed"/>.</summary>
    public float Value
    {
        get;
        set
        {
            // Rounding comes before clamping, so a fractional bound wins even with whole numbers:
            // 2.6 with a Max of 2.5 becomes 3, then 2.5. Halves go to the even neighbour.
            // Math.Clamp throws if Min exceeds Max, and moving a bound later does not adjust the
            // stored value.
            value = Math.Clamp(WholeNumbers ? MathF.Round(value, MidpointRounding.ToEven) : value, Min, Max);
            if (value != field && !float.IsNaN(value))
            {
                // Stored before the callback, so a handler reads the new value and can assign it
                // again without recursing.
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    public Action<float>? Changed { get; set; }

    public float TrackThickness { get; set; } = 6;

    /// <summary>The track up to the handle.</summary>
    public Color FillColor { get; set; } = Color.Clear;

    public Color HandleColor { get; set; } = Color.White;

    /// <summary>The centre of the handle in screen pixels when the slider has a given value.</summary>
    public Vector2 HandleOnScreen(float value) => Vector2.Transform(new Vector2(HandleX(value), Size.Y / 2), ToScreen);

    bool IDraggable.GrabsAtOnce => true;

    bool IDraggable.CanDrag => Interactable;

    private float HandleRadius => MathF.Min(Size.Y / 2, 9);

    /// <summary>
    /// Nothing to remember: a drag takes its value from the point alone, so a press on the track
    /// brings the handle there.
    /// </summary>
    void IDraggable.Grab(Vector2 point)
    {
    }

    /// <summary>
    /// The centre travels between one radius from either end. At width 218 and radius 9, x = 109
    /// gives (109 - 9) / 200 = 0.5. Points past the ends extrapolate and are clamped by Value.
    /// </summary>
    void IDraggable.Drag(Vector2 point) => Value = float.Lerp(Min, Max, (FromScreen(point).X - HandleRadius) / (Size.X - 2 * HandleRadius));

    void IDraggable.Release()
    {
    }

    protected internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var track = SKRect.Create(0, (size.Y - TrackThickness) / 2, size.X, TrackThickness);
        if (Picture is null)
        {
            canvas.DrawBox(track, TrackThickness / 2, Color);
        }
        else
        {
            canvas.DrawPicture(Picture, track, PictureFit.Stretch, TrackThickness / 2, Color);
        }

        var x = HandleX(Value);
        var handle = SKRect.Create(x - HandleRadius, size.Y / 2 - HandleRadius, 2 * HandleRadius, 2 * HandleRadius);
        // Ends at the handle's centre; the handle, painted afterwards, covers the blunt join.
        canvas.DrawBox(track with { Right = x }, TrackThickness / 2, FillColor);
        canvas.DrawBox(handle, HandleRadius, HandleColor * Tint);
        canvas.DrawBox(handle, HandleRadius, Color.Black.WithAlpha(0.3f), outlineWidth: 1);
    }

    /// <summary>
    /// The handle's position stands for Value, Min and Max together, since they show in no other
    /// way.
    /// </summary>
    protected internal override void Describe(ref HashCode look) =>
        look.Add(HashCode.Combine(Color, Picture, HandleX(Value), TrackThickness, FillColor, HandleColor * Tint));

    /// <summary>
    /// An empty range puts the handle at the left end instead of dividing by zero.
    /// </summary>
    private float HandleX(float value) =>
        float.Lerp(HandleRadius, Size.X - HandleRadius, Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0);
}
