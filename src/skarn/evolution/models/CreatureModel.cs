namespace EVO;

/// <summary>A creature's recipe baked into a mesh and a skeleton; all creatures of a form share one.</summary>
public sealed class CreatureModel
{
    private const float CloseUpDetail = 1.9f;

    // A battle shows a creature some 150 pixels tall, where a quarter fewer sides do not show; in software every
    // triangle, and its outline's, costs the frame thread.
    private const float FieldDetail = 0.75f;

    private readonly CreatureRecipe _recipe;
    private readonly ShapeRecipe _library;
    private readonly ShapeJoint[] _joints;
    private readonly JointRole[] _roles;

    /// <exception cref="InvalidDataException">The recipe names something unknown or has too many joints.</exception>
    public CreatureModel(CreatureRecipe recipe, ShapeRecipe library)
    {
        (_recipe, _library) = (recipe, library);
        var builder = new MeshBuilder { Detail = FieldDetail };
        _joints = [.. recipe.AddTo(builder, library)];
        if (_joints.Length > SkinnedRenderer.MaxBones)
        {
            throw new InvalidDataException($"It has {_joints.Length} joints; {SkinnedRenderer.MaxBones} are allowed.");
        }

        _roles = Array.ConvertAll(_joints, joint => Enum.TryParse<JointRole>(joint.Role, true, out var role)
            ? role
            : throw new InvalidDataException($"The joint \"{joint.Role}\" is unknown."));
        Mesh = builder.Build();
        CloseUpMesh = new Lazy<Mesh>(BakeCloseUp);
    }

    public Mesh Mesh { get; }
    public Lazy<Mesh> CloseUpMesh { get; }
    public Gait Gait => _recipe.Gait;

    /// <summary>About 1 for a base form.</summary>
    public float Scale => _recipe.Scale;

    public ReadOnlySpan<ShapeJoint> Joints => _joints;
    public ReadOnlySpan<JointRole> Roles => _roles;

    private Mesh BakeCloseUp()
    {
        var builder = new MeshBuilder { Detail = CloseUpDetail / _recipe.Detail };
        _recipe.AddTo(builder, _library);
        return builder.Build();
    }
}
