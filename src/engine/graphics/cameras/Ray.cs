/*
 * Tests a box by narrowing, axis by axis, the stretch of the ray that lies between its faces.
 */
namespace Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <param name="distance">In lengths of <see cref="Direction"/>; 0 when the ray starts inside.</param>
    public bool Hits(Bounds bounds, out float distance)
    {
        distance = 0f;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax) = (bounds.Min[axis] - Origin[axis], bounds.Max[axis] - Origin[axis]);
            if (Direction[axis] != 0f)
            {
                // With faces 2 and 4 away and a direction of 2, the ray enters at 1 and exits at
                // 2.
                var (a, b) = (toMin / Direction[axis], toMax / Direction[axis]);
                distance = MathF.Max(distance, MathF.Min(a, b));
                exit = MathF.Min(exit, MathF.Max(a, b));
            }
            else if (toMin > 0f || toMax < 0f)
            {
                return false;
            }
        }

        // A box behind the ray has an exit below 0, so it is missed.
        return distance <= exit;
    }
}
