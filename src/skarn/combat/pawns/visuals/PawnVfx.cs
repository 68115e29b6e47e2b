namespace Skarn;

internal static class PawnVfx
{
    /// <summary>Takes a pooled effect and keeps it on a pawn.</summary>
    public static SceneObject? Attach(string tag, CombatPawn pawn)
    {
        var effect = TheObjectPool.Get(tag, pawn.Transform.Position, Quaternion.Identity);
        effect?.Get<Follower>()?.FollowMe = pawn.Transform;
        return effect;
    }
}
