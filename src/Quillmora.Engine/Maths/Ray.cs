/*
 * Pairs a start with a direction whose length scales At's distances.
 */
namespace Quillmora.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
