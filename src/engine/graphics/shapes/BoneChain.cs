namespace Engine;

/// <summary>Consecutive bones that share a shape, in equal lengths along <paramref name="Reach"/>.</summary>
public readonly record struct BoneChain(int First, int Count = 1, Vector3 Start = default, Vector3 Reach = default)
{
    public static implicit operator BoneChain(int bone) => new(bone);

    public int BoneAt(Vector3 position)
    {
        if (Count <= 1)
        {
            return First;
        }

        var share = Vector3.Dot(position - Start, Reach) / Reach.LengthSquared();
        return First + Math.Clamp((int)(share * Count), 0, Count - 1);
    }
}
