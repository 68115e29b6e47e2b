namespace Skarn;

/// <summary>The boss's health. It takes the place of the level bar, as a duel gives no experience.</summary>
public class BossBar : Component
{
    public Slider Slider = null!;
    public Label Amount = null!;
    public SceneObject LevelBar = null!;

    private Health? _boss;

    public void Follow(Health boss)
    {
        _boss = boss;
        Show(true);
    }

    protected override void OnLateUpdate()
    {
        if (_boss == null || _boss.HP <= 0)
        {
            Show(false);
            return;
        }

        Slider.Value = _boss.Percent;
        Amount.SetNumber(_boss.HP);
    }

    private void Show(bool shown)
    {
        SceneObject.SetActive(shown);
        LevelBar.Transform.LocalScale = shown ? Vector3.Zero : Vector3.One;
    }
}
