namespace Quillmora.App.Figures;

/// <summary>What a definition describes its figure to: a loaded figure, or a recorder.</summary>
public interface IFigureRecord
{
    IBoneRegistry Bones { get; }

    IAnimationRegistry Animations { get; }

    ISkinRegistry Skins { get; }

    ISliderRegistry Sliders { get; }

    IPropRegistry Props { get; }

    /// <summary>Applied once, on top of the spawn point; the rotation is Euler angles in degrees.</summary>
    void SetRelativeStartPosition(Vector3 offset, Vector3 rotation);

    void LoadPlatformTheme(PlatformTheme theme);

    void LoadBackgroundTheme(BackgroundTheme theme);
}
