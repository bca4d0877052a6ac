/*
 * Animates menu pages and panels between a resting place and a point beyond one side of the
 * canvas. Start records the side, distance and direction of travel, OnUpdate counts the time down
 * and calls Place, and Rest ends the movement or skips it altogether. The base class works out
 * only a direction and a distance; each subclass turns them into a position through
 * SetPanelDistance, one by corner offsets and the other by anchored position. A new Start during a
 * movement replaces it and begins from the full time.
 */
namespace Quillmora.App.Menu;

public enum Side
{
    /// <summary>A page that closes this way stays where it is.</summary>
    InPlace = -2,
    Top = 0,
    Right,
    Bottom,
    Left,
}

/// <summary>
/// Slides its widget in from a side of the canvas, or out to one, fastest at first. Set aside, it is neither seen nor hit.
/// </summary>
public abstract class Transition : Component
{
    private Side _side;
    private float _distanceToTravel;
    private float _timeLeft;
    /// <summary>
    /// Outlives the movement: at rest it tells whether the page was last opened or closed, which
    /// GetMenuIsOpen relies on.
    /// </summary>
    private bool _isOpening;

    public bool menuIsReady { get; private set; } = true;

    public bool GetMenuIsReady() => menuIsReady;

    public bool GetMenuIsTransitioning() => !menuIsReady;

    public bool GetMenuIsOpen() => menuIsReady && _isOpening;

    public void OpenTransition(Side from, float fractionOfScreen = 1) => Start(from, fractionOfScreen, opening: true);

    public void CloseTransition(Side to, float fractionOfScreen = 1) => Start(to, fractionOfScreen, opening: false);

    public void SetAside() => Rest(isOpen: false, shown: false);

    public void SetOpen() => Rest(isOpen: true, shown: true);

    /// <summary>
    /// The distance is measured from the resting place, not from the previous frame, so an
    /// implementation must set the position outright. Adding to the current one would make the
    /// panel drift with each call.
    /// </summary>
    protected abstract void SetPanelDistance(Widget panel, Vector2 direction, float distance);

    protected override void OnUpdate()
    {
        if (menuIsReady)
        {
            return;
        }

        _timeLeft -= Clock.DeltaTime;
        // The test is strict, so a frame that lands exactly on zero still places the panel at its
        // end point, and the next frame brings it to rest.
        if (_timeLeft < 0)
        {
            // An opened page stays visible and a closed one is hidden, except that closing in
            // place leaves it showing.
            Rest(_isOpening, shown: _isOpening || _side == Side.InPlace);
        }
        else
        {
            Place();
        }
    }

    private static Vector2 GetDirection(Side side) => side switch
    {
        Side.Top => Vector2.UnitY,
        Side.Right => Vector2.UnitX,
        Side.Bottom => -Vector2.UnitY,
        Side.Left => -Vector2.UnitX,
        _ => Vector2.Zero,
    };

    private void Start(Side side, float fraction, bool opening)
    {
        // Sideways travel is measured by the canvas width, the rest by its height. For InPlace the
        // distance has no effect, as its direction is zero.
        _distanceToTravel = (side is Side.Left or Side.Right ? GlobalInfo.canvasWidth : GlobalInfo.canvasHeight) * fraction;
        (_side, _isOpening, _timeLeft, menuIsReady) = (side, opening, Constants.TimeTransition, false);
        // A page that was set aside is inactive, so it must be shown again before it can slide.
        SetActive(true);
        Place();
    }

    private void Place()
    {
        // Cubing makes the start fast and the end slow. With half the time left, 0.5 cubed is
        // 0.125: an opening page has 12.5% of its way to go, and a closing one has covered 87.5%.
        var remaining = MathF.Pow(_timeLeft / Constants.TimeTransition, 3);
        SetPanelDistance((Widget)Node, GetDirection(_side), _distanceToTravel * (_isOpening ? remaining : 1 - remaining));
    }

    private void Rest(bool isOpen, bool shown)
    {
        (menuIsReady, _isOpening) = (true, isOpen);
        // Even a hidden panel returns to its resting place, so no offset remains from the slide.
        SetPanelDistance((Widget)Node, Vector2.Zero, 0);
        SetActive(shown);
    }
}

/// <summary>Slides a page that fills its parent, by its corner offsets.</summary>
public sealed class TransitionLRTB : Transition
{
    /// <summary>Insets each edge from the parent's.</summary>
    public static void SetRect(Widget panel, float left, float right, float top, float bottom) =>
        (panel.OffsetMin, panel.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>Insets each edge further.</summary>
    public static void AdjustRect(Widget panel, float left, float right, float top, float bottom) =>
        SetRect(panel, panel.OffsetMin.X + left, right - panel.OffsetMax.X, top - panel.OffsetMax.Y, panel.OffsetMin.Y + bottom);

    /// <summary>
    /// Opposite edges get opposite insets, so the page moves without changing size. For Right and a
    /// distance of 300, the left inset is 300 and the right one -300, and both corner offsets
    /// become 300 in X.
    /// </summary>
    protected override void SetPanelDistance(Widget panel, Vector2 direction, float distance) =>
        SetRectDistance(panel, direction.X, -direction.X, -direction.Y, direction.Y, distance);

    private static void SetRectDistance(Widget panel, float left, float right, float top, float bottom, float distance) =>
        SetRect(panel, left * distance, right * distance, top * distance, bottom * distance);
}

/// <summary>Slides a panel of any size, by its position.</summary>
public sealed class TransitionXY : Transition
{
    /// <summary>
    /// Zero until SetStartLocation is called. Call that while the panel is at rest, because a
    /// position read during a slide would become the new resting place.
    /// </summary>
    private Vector2 _startingPosition;

    public static void SetRectPosition(Widget panel, Vector2 position) => panel.AnchoredPosition = position;

    public static void SetRectDistance(Widget panel, Vector2 direction, float distance) => SetRectPosition(panel, direction * distance);

    public static void AdjustRectPosition(Widget panel, Vector2 offset) => SetRectPosition(panel, panel.AnchoredPosition + offset);

    /// <summary>Takes the place where the panel stands now as the one that it rests in.</summary>
    public void SetStartLocation() => (Node.LocalScale, _startingPosition) = (Vector3.One, ((Widget)Node).AnchoredPosition);

    protected override void SetPanelDistance(Widget panel, Vector2 direction, float distance)
    {
        SetRectDistance(panel, direction, distance);
        AdjustRectPosition(panel, _startingPosition);
    }
}
