namespace Engine;

/// <summary>Keeps its object in view: scenery that stands between it and the camera opens round it.</summary>
public sealed class KeptInSight : Drawable
{
    /// <summary>In the object's own units, so that it grows with the object.</summary>
    public float Radius { get; set; } = 1f;

    /// <summary>How far above the object's origin the middle is, in its own units.</summary>
    public float Height { get; set; }

    public override void Draw(DrawList list)
    {
        var world = Transform.LocalToWorld;
        var scale = world.X.AsVector3().Length();
        list.Add(new Sight(world.Translation - world.Z.AsVector3() * Height, Radius * scale));
    }
}
