namespace Skarn;

/// <summary>The name and health bar over a pawn.</summary>
public class UICombatPawn : Component
{
    private const double HealthPerColor = 0.3;

    // As a share of the screen's height: just under the level bar.
    private const float BossCeiling = 0.8f;

    public List<Color> HPColors = [];
    public CombatPawn MyHero = null!;
    public Health MyHP = null!;
    public CombatFirePower MyFirePower = null!;
    public Label Nickname = null!;
    public Color PlayerNameColor;
    public Color EnemyNameColor;
    public Label HPLabel = null!;
    public Slider HPSlider = null!;
    public Image Fill = null!;
    public SceneObject GunReloadingParent = null!;
    public List<Slider> GunReloadIndication = [];
    public List<Image> FillImages = [];
    public Color ReloadingSliderProgressColor;
    public Color ReloadingSliderReadyColor;

    /// <summary>Points out the player's own creature.</summary>
    public SceneObject PlayerMark = null!;

    /// <summary>Over the pawn's feet, and how much higher for each evolution, as later forms stand taller.</summary>
    public (float Base, float PerEvolution) Height;

    private bool _isBoss;

    public void BeginPlay()
    {
        // In a crowd the player's own bar must be the readable one.
        Get<Canvas>()!.SortOrder = MyHero.IsPlayer ? 1 : 0;
        MyHP.EventOnChange -= MyHP_EventOnChange;
        MyHP.EventOnChange += MyHP_EventOnChange;
        MyHP_EventOnChange(MyHP.HP, MyHP.MaxHP, 0, Health.NoOne);
        for (var i = 0; i < GunReloadIndication.Count; i++)
        {
            GunReloadIndication[i].SceneObject.SetActive(MyFirePower.GetGunByIndex(i) != null);
        }

        Nickname.Text = MyHero.FCPlayer.HeroName;
        Nickname.Color = MyHero.IsPlayer ? PlayerNameColor : EnemyNameColor;
        PlayerMark.SetActive(MyHero.IsPlayer);
        SceneObject.SetActive(true);
        GunReloadingParent.SetActive(false);
    }

    public void EndPlay()
    {
        MyHP.EventOnChange -= MyHP_EventOnChange;
        SceneObject.SetActive(false);
    }

    /// <summary>No name, and a bar to match the body, which stays in view although the head may not.</summary>
    public void ShowAsBoss()
    {
        Nickname.SceneObject.SetActive(false);
        HPSlider.Rect.SizeDelta *= new Vector2(2f, 1f);
        HPSlider.Transform.LocalScale = new Vector3(1.7f);
        _isBoss = true;
    }

    protected override void OnUpdate()
    {
        var height = Height.Base + Height.PerEvolution * MyHero.FCPlayer.CurrentEvoForm.EvoGridRow;
        Transform.LocalPosition = new Vector3(0f, 0f, -height);
        if (_isBoss && Camera.Main.OrNull() is { } camera)
        {
            var feet = camera.WorldToViewport(MyHero.Transform.Position).Y;
            var head = camera.WorldToViewport(Transform.Position).Y;
            Transform.LocalPosition *= Maths.Clamp01(Maths.InverseLerp(feet, head, BossCeiling));
        }

        if (GunReloadingParent.IsActiveSelf)
        {
            ShowReloading();
        }
    }

    private void ShowReloading()
    {
        for (var i = 0; i < Math.Min(MyFirePower.Guns.Count, GunReloadIndication.Count); i++)
        {
            var gun = MyFirePower.Guns[i];
            var reloading = gun.CurrentFireCooldown > 0f;
            GunReloadIndication[i].SceneObject.SetActive(reloading);
            GunReloadIndication[i].Value = reloading ? gun.ReloadingPercent : 1f;
            FillImages[i].Color = ReloadingSliderReadyColor;
        }
    }

    private void MyHP_EventOnChange(int CurrentHP, int MaxHP, int Delta, int InstigatorID)
    {
        HPSlider.Value = MyHP.Percent;
        SceneObject.SetActive(CurrentHP > 0);
        HPLabel.SetNumber(CurrentHP);
        Fill.Color = HPColors[Math.Clamp((int)(MyHP.Percent / HealthPerColor), 0, HPColors.Count - 1)];
    }
}
