namespace Skarn;

/// <summary>The boss duel's opening flight, which lasts for as long as this object is active.</summary>
public class BossCamCinematicHelper : Component
{
    public DollyCart CDC = null!;

    public delegate void OnCinematicFinish(BossCamCinematicHelper Helper);

    public event OnCinematicFinish? EventOnCinematicFinish;

    protected override void OnUpdate()
    {
        if (CDC.Position >= 1f)
        {
            EventOnCinematicFinish?.Invoke(this);
            SceneObject.SetActive(false);
        }
    }
}
