/*
 * Holds what the user's lights share: the light itself, the list of gizmo parts and the button.
 * Changes are written to lightness first, then UpdateLightColor has the subclass paint its gizmo
 * and brings the button into line. A subclass registers its parts through AddGizmoPart, which is
 * what lets Show switch them together.
 */
namespace Quillmora.App.Scene;

/// <summary>A light that the user dims and colours, with a gizmo in the scene and a button that mirrors its state.</summary>
public abstract class UserLight(Light light, Image button) : Component, IColoredLight
{
    public readonly Light lightness = light;

    private readonly List<MeshRenderer> _gizmo = [];

    /// <summary>The intensity as a share of the greatest.</summary>
    protected float Strength => lightness.Intensity / 8;

    protected bool IsOn => lightness.Intensity != 0;

    public Color GetColor() => lightness.Color;

    public void SetColor(Color color)
    {
        lightness.Color = color;
        UpdateLightColor();
    }

    public void UpdateButtonState()
    {
        UpdateLightColor();
        Show(false);
    }

    public void UpdateLightColor()
    {
        PaintGizmo();
        UpdateButtonColor();
    }

    public void UpdateButtonColor()
    {
        // An intensity of exactly zero switches the light off as a component, and any other value
        // switches it on again, so this has to run after each change of intensity.
        lightness.Enabled = IsOn;
        button.Color = IsOn ? lightness.Color : ButtonColors.lightOff;
        // The button shrinks with the light: 1 at intensity 8, 0.85 at 4 and 0.7 at 0.
        button.LocalScale = new Vector3(0.7f + Strength * 0.3f);
    }

    public virtual void Show(bool show)
    {
        foreach (var part in _gizmo)
        {
            part.Enabled = show;
        }
    }

    public void LightIntensity(float xChange)
    {
        lightness.Intensity -= Constants.Sensitivity_LightIntensity * xChange;
        UpdateLightColor();
        // The tutorial receives the raw drag, not the change in intensity after the sensitivity
        // factor.
        GameLoop.persistant.tutorial.AddProgress(Tutorial.TutorialState_light_brightness, xChange);
    }

    protected abstract void PaintGizmo();

    /// <summary>
    /// Parts hang on the light's node and so move with it. They start disabled, so a gizmo stays
    /// hidden until Show(true).
    /// </summary>
    protected MeshRenderer AddGizmoPart(string name, Mesh mesh, Shading shading, Vector3 position = default, Vector3 euler = default)
    {
        var part = new Node(name, lightness.Node) { LocalPosition = position, LocalEuler = euler }.Add(new MeshRenderer
        {
            Mesh = mesh,
            Material = new Material { Shading = shading },
            CastShadows = false,
            Enabled = false,
        });
        _gizmo.Add(part);
        return part;
    }
}
