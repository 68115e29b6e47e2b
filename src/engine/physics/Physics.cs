namespace Engine;

/// <summary>Queries over the enabled colliders, as they stand now. A mask has one bit for each layer.</summary>
public static class Physics
{
    public static LayerTable Layers => Contacts.Layers;

    internal static ContactSystem Contacts => World.Current.System<ContactSystem>();

    /// <summary>The nearest hit. Colliders that the ray starts inside are passed over.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float length, int mask, out RayHit hit)
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector2.Zero)
        {
            return false;
        }

        var end = origin + direction * length;
        var (min, max) = (Vector2.Min(origin, end), Vector2.Max(origin, end));
        var limit = new Vector4(max, -min.X, -min.Y) + new Vector4(0.001f);
        var found = false;
        foreach (var collider in Contacts.All)
        {
            if (IsIn(collider, mask) && Vector4.LessThanOrEqualAll(collider.PackedBounds, limit)
                && collider.Shape.Raycast(origin, direction, out var distance, out var point, out var normal)
                && distance <= length)
            {
                (found, length, hit) = (true, distance, new RayHit(collider, point, normal, distance));
            }
        }

        return found;
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that overlap a shape.</summary>
    public static void Overlap(in Shape shape, int mask, List<Collider> results)
    {
        results.Clear();
        foreach (var collider in Contacts.All)
        {
            if (IsIn(collider, mask) && collider.Shape.Overlaps(shape))
            {
                results.Add(collider);
            }
        }
    }

    private static bool IsIn(Collider collider, int mask) => (mask & (1 << collider.SceneObject.Layer)) != 0;
}
