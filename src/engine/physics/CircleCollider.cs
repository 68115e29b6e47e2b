namespace Engine;

/// <summary>Grows with the larger of its transform's x and y scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    protected override Shape Place(Vector2 center, Vector2 right, Vector2 scale) =>
        Shape.Circle(center, Radius * MathF.Max(scale.X, scale.Y));
}
