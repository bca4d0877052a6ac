namespace Quillmora.Sculptor.Anatomy;

/// <summary>
/// A family's head modelled by hand, where measurements alone give no likeness. Places are in head lengths, as in
/// <see cref="MammalHead"/>, which adds the teeth, eyes and ears.
/// </summary>
public abstract record Visage
{
    /// <summary>The middle of the right eye; it is set into the skin before this point.</summary>
    public abstract Vector3 Eye { get; }

    /// <summary>Where the right ear leaves the skull.</summary>
    public abstract Vector3 Ear { get; }

    /// <summary>The height of the line between the lips, at a distance from the middle.</summary>
    public abstract float LipAt(float x, float z);

    public abstract void ModelSkull(HeadClay skull);

    public abstract void ModelJaw(HeadClay jaw);

    /// <summary>The right upper lip or whisker pad.</summary>
    public abstract void ModelLip(HeadClay lip);

    /// <summary>Models the nose, unless the head's measurements ask for a common one.</summary>
    public virtual void ModelNose(HeadClay nose)
    {
    }
}
