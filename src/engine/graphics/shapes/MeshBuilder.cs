namespace Engine;

/// <summary>
/// Gathers coloured shapes into one mesh. Shapes are described with x to the right, y forward and z as the height
/// above the ground; the finished mesh is in world axes, where up is -z.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> _corners = [];
    private readonly BuriedTriangles _buried = new();
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;

    /// <summary>Scales the number of sides that round shapes get for their size.</summary>
    public float Detail { get; set; } = 1f;

    /// <summary>Gives the shapes that follow flat faces, for rock and crystal.</summary>
    public bool Faceted { get; set; }

    public BoneChain Bone { get; set; } = 0;

    /// <summary>Places the shapes that follow.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            Matrix4x4.Invert(value, out var inverse);
            _normalTransform = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    public static Vector3 ToWorld(Vector3 point) => point with { Z = -point.Z };

    /// <summary>Scales, rolls about y, pitches about x, turns about z (in degrees), then moves.</summary>
    public static Matrix4x4 Placement(Vector3 position, Vector3 turn, Vector3 scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationY(turn.Y * Maths.DegToRad)
        * Matrix4x4.CreateRotationX(turn.X * Maths.DegToRad)
        * Matrix4x4.CreateRotationZ(turn.Z * Maths.DegToRad)
        * Matrix4x4.CreateTranslation(position);

    /// <summary>Nests a placement until the scope is disposed, which also restores detail, facets and bone.</summary>
    public Scope Push(Matrix4x4 placement)
    {
        var scope = new Scope(this);
        Transform = placement * Transform;
        return scope;
    }

    public Scope Push(Vector3 position, Vector3 turn = default, float scale = 1f) =>
        Push(Placement(position, turn, new Vector3(scale)));

    public Mesh Build()
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<int>(_corners.Count);
        var known = new Dictionary<MeshVertex, int>(_corners.Count / 2);
        for (var first = 0; first < _corners.Count; first += 3)
        {
            if (_buried.Hides(_corners[first], _corners[first + 1], _corners[first + 2]))
            {
                continue;
            }

            // Backwards, because turning z over also turns each triangle over.
            for (var i = first + 2; i >= first; i--)
            {
                var corner = _corners[i];
                if (!known.TryGetValue(corner, out var index))
                {
                    known.Add(corner, index = vertices.Count);
                    vertices.Add(corner with { Position = ToWorld(corner.Position), Normal = ToWorld(corner.Normal) });
                }

                indices.Add(index);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private int SidesFor(float radius)
    {
        var placed = radius * MathF.Cbrt(MathF.Abs(Transform.GetDeterminant()));
        return Math.Clamp(Maths.RoundToInt(Detail * (2f + 12.5f * MathF.Sqrt(placed))), 4, 32);
    }

    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly (Matrix4x4, float, bool, BoneChain) _saved =
            (builder.Transform, builder.Detail, builder.Faceted, builder.Bone);

        public void Dispose() => (builder.Transform, builder.Detail, builder.Faceted, builder.Bone) = _saved;
    }
}
