/*
 * Drives a TestHost with random input, one gesture for each call of Act. Act rolls for the kind of
 * gesture, Target or Anywhere picks the place, and Interfere may disturb a drag before its
 * release. All choices come from one seeded generator, so a seed repeats its choices only while
 * the order and number of draws stay the same. The host's display must be a BlankDisplay, because
 * Resize casts to it.
 */
using Quillmora.Engine;
using Quillmora.Engine.Widgets;

namespace Quillmora.Testing;

/// <summary>A user with no plan. It mostly aims at controls, since blind taps would seldom get past the first screen.</summary>
public sealed class Monkey(TestHost host, int seed)
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (800, 600), (720, 1280), (320, 320), (1500, 400)];

    private readonly Random _random = new(seed);

    public void Act()
    {
        switch (_random.Next(100))
        {
            // The arms are cumulative bounds on a roll from 0 to 99: this one takes 55 rolls in
            // 100, the next takes 55 to 79, which is 25.
            case < 55:
                var point = Target();
                for (var taps = _random.Next(5) == 0 ? 2 : 1; taps > 0; taps--)
                {
                    host.Tap(point);
                }

                break;
            case < 80:
                host.Press(Target());
                // Subtracting the centre lets the drag go in any direction, by at most half the
                // screen: on 1280 by 720, up to 640 across and 360 up or down.
                host.Move((Anywhere() - Screen.Size / 2) * _random.NextSingle(), _random.Next(1, 8));
                Interfere();
                host.Release();
                break;
            case < 84:
                host.Press(Target());
                host.RunFor(0.6f);
                host.Release();
                break;
            case < 88:
                host.Wheel(Anywhere(), _random.Next(-8, 9));
                break;
            case < 95:
                host.Type(Key.Escape);
                break;
            case < 97:
                Resize();
                break;
            default:
                host.Run(_random.Next(25));
                break;
        }
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    private Vector2 Target()
    {
        var controls = World.Roots.OfType<Canvas>().SelectMany(canvas => canvas.Descendants()).OfType<Control>()
            .Select(control => control.VisibleRect).Where(bounds => !bounds.IsEmpty).ToList();
        // With controls in view, three rolls in four aim at one; otherwise a random point is
        // pulled towards the centre by a random share.
        return controls.Count > 0 && _random.Next(4) > 0
            ? controls[_random.Next(controls.Count)].Center
            : Vector2.Lerp(Anywhere(), Screen.Size / 2, _random.NextSingle());
    }

    /// <summary>Now and then something else happens in the middle of a drag.</summary>
    private void Interfere()
    {
        // Rolls from 3 to 24 match no case, so 22 drags in 25 go undisturbed.
        switch (_random.Next(25))
        {
            case 0:
                host.Type(Key.Escape);
                break;
            case 1:
                Input.Feed.FocusLost();
                break;
            case 2:
                Resize();
                break;
        }
    }

    private void Resize()
    {
        var display = (BlankDisplay)host.Display;
        (display.Width, display.Height) = Sizes[_random.Next(Sizes.Length)];
        host.Run();
    }
}
