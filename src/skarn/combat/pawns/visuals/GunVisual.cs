namespace Skarn;

/// <summary>A gun's model: it lends the gun its muzzle and flashes at each shot.</summary>
public class GunVisual : Component
{
    public Transform? Muzzle;

    /// <summary>Must hide itself again.</summary>
    public SceneObject? MuzzleVFX;

    public SceneObject? IdleVFX;
    public CombatGun? CGun;

    public void BeginPlay(CombatGun CGunToSet)
    {
        CGun = CGunToSet;
        CGun.EventOnFire += Flash;
        CGun.MuzzlePoint = Muzzle.OrNull() ?? CGun.MuzzlePoint;
        IdleVFX.OrNull()?.Destroy();
    }

    public void EndPlay()
    {
        CGun?.MuzzlePoint = CGun.Transform;
        CGun?.EventOnFire -= Flash;
        CGun = null;
    }

    protected override void OnDestroy() => EndPlay();

    private void Flash(int gunIndex)
    {
        Transform.Rotation = Rotations.AboutZ(-CGun!.FireDirection.Angle());
        MuzzleVFX.OrNull()?.SetActive(true);
    }
}
