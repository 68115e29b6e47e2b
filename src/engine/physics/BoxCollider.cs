/*
 * Supplies Collider with a turned box; setting Size only marks the old shape stale until it is
 * next read.
 */
namespace Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector2.One;

    protected override Shape Place(Vector2 center, Vector2 right, Vector2 scale) =>
        Shape.Box(center, right, Size * scale);
}
