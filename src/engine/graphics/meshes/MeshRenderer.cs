namespace Engine;

public class MeshRenderer : Drawable
{
    // The share of the picture's height that one unit of the mesh fills when its facets start to show.
    private const float CloseUpShare = 0.06f;

    public Mesh? Mesh { get; set; }

    /// <summary>A finer version of the mesh, made and drawn only when it appears large.</summary>
    public Lazy<Mesh>? CloseUpMesh { get; set; }

    public Material Material { get; set; } = Material.Toon();

    /// <summary>The box, in the object's own space, that nothing of the mesh leaves.</summary>
    protected virtual Bounds Reach => Mesh!.Bounds;

    /// <summary>The nearest renderer whose mesh's box the ray passes through.</summary>
    public static MeshRenderer? Raycast(Ray ray)
    {
        var (nearest, nearestDistance) = ((MeshRenderer?)null, float.PositiveInfinity);
        foreach (var drawable in All)
        {
            if (drawable is MeshRenderer renderer && renderer.IsHit(ray, out var distance)
                && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (renderer, distance);
            }
        }

        return nearest;
    }

    public override void Draw(DrawList list)
    {
        if (Mesh is not { TriangleCount: > 0 } || (Material.Color.A <= 0f && Material.Blending != Blending.Opaque))
        {
            return;
        }

        var world = Transform.LocalToWorld;
        var bounds = Reach.Transformed(world);
        if (list.View.Sees(bounds))
        {
            var isClose = list.View.HeightShare(bounds.Center, world.X.AsVector3().Length()) > CloseUpShare;
            var mesh = isClose && CloseUpMesh is not null ? CloseUpMesh.Value : Mesh;
            list.Add(new MeshDraw(mesh, Material, world, PoseBones(), list.View.DepthOf(bounds.Center)));
        }
    }

    private protected virtual Matrix4x4[]? PoseBones() => null;

    private bool IsHit(Ray ray, out float distance)
    {
        distance = 0f;
        return Mesh is not null && Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
            && new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
                .Hits(Mesh.Bounds, out distance);
    }
}
