namespace Engine;

/// <summary>An engine service that does its work once a frame. See <see cref="World.System{T}"/>.</summary>
public abstract class WorldSystem
{
    public abstract FramePhase Phase { get; }

    public abstract void Step();
}
