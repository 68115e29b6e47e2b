namespace Engine;

public enum Facing
{
    Camera,

    /// <summary>Lies in its object's x, y plane, as a mark on the ground does.</summary>
    Flat,

    /// <summary>Faces the camera with its top pointing the way it moves.</summary>
    Motion,
}
