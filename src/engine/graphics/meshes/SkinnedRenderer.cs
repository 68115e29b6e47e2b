namespace Engine;

/// <summary>Moves a skeleton. Asked only when the mesh is about to be drawn.</summary>
public interface ISkinPoser
{
    /// <summary>Fills in, for each bone, the matrix from the model at rest to the model as posed.</summary>
    void Pose(Span<Matrix4x4> bones);
}

/// <summary>Draws a mesh each of whose vertices follows one bone.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    private Matrix4x4[] _bones = [];

    public int BoneCount
    {
        get;
        set => field = value is >= 0 and <= MaxBones ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Without one the mesh stays at rest.</summary>
    public ISkinPoser? Poser { get; set; }

    // Limbs swing beyond the box of the mesh at rest.
    protected override Bounds Reach => Bounds.Around(base.Reach.Center, new Vector3(base.Reach.Size.Length() * 1.2f));

    private protected override Matrix4x4[]? PoseBones()
    {
        if (Poser is null || BoneCount == 0)
        {
            return null;
        }

        if (_bones.Length != BoneCount)
        {
            _bones = new Matrix4x4[BoneCount];
        }

        Array.Fill(_bones, Matrix4x4.Identity);
        Poser.Pose(_bones);
        return _bones;
    }
}
