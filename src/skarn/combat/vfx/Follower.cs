namespace Skarn;

/// <summary>Keeps a pooled effect on a moving pawn.</summary>
public class Follower : Component
{
    public Transform? FollowMe;
    public Vector3 FollowOffset;

    // Late, so that the effect does not trail the pawn by a frame.
    protected override void OnLateUpdate()
    {
        if (FollowMe != null)
        {
            Transform.Position = FollowMe.Position + FollowOffset;
        }
    }

    protected override void OnDisable() => FollowMe = null;
}
