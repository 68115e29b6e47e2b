namespace Skarn;

/// <summary>The object that walks for a computer player; its pawn stands wherever this does.</summary>
public class AIAgent : Component
{
    public PathAgent NMAgent = null!;
    public float BaseRadius;

    protected override void OnCreate() => BaseRadius = NMAgent.Radius;
}
