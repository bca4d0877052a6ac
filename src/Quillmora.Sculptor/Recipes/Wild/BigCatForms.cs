using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

public static class BigCatForms
{
    /// <summary>The point of the elbow, the knobs on either side of the wrist, the pad behind it and the thumb below it.</summary>
    public static void AddForelegBones(this MammalBody body)
    {
        var (leg, outwards, back) = (body.Foreleg, Vector3.UnitX, -Vector3.UnitZ);
        Knob(2.02f, back, new(0.03f, 0.042f, 0.034f), 0.011f);
        Knob(2.96f, -outwards, new(0.018f, 0.028f, 0.024f), 0.002f);
        Knob(3, outwards + 0.3f * back, new(0.016f, 0.024f, 0.02f), 0.001f);
        Knob(3.05f, back + 0.25f * outwards, new(0.018f, 0.027f, 0.022f), 0.009f);
        Knob(3.55f, -outwards - 0.15f * back, new(0.017f, 0.028f, 0.02f), 0.009f);

        void Knob(float station, Vector3 way, Vector3 radii, float height)
        {
            way = Vector3.Normalize(way);
            leg.Add(new Ovoid(leg.Surface(leg.At(station), way) + way * (height - (way * radii).Length()), radii), 0.8f * radii.X);
        }
    }
}
