/*
 * Keeps one pawn's bar in step with its state, by two paths. Health changes arrive as events,
 * which update the fill, its colour and the number; placement, the name's fading and the gun
 * reload strip are worked out each frame. BeginPlay subscribes and fills the bar in, and EndPlay
 * unsubscribes and hides it. Both paths meet in _peaceLeft, which a hit or the player's nearness
 * refills and OnUpdate runs down.
 */
namespace Skarn;

/// <summary>The name and health bar over a pawn.</summary>
public class UICombatPawn : Component
{
    private const double HealthPerColor = 0.3;

    // Names would bury a brawl, so a pawn's is put away until it has been left in peace for this long.
    private const float PeaceSeconds = 3f;
    private const float NameFadeSeconds = 0.3f;
    private const float BrawlDistance = 6f;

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

    /// <summary>Between the top of the creature's model and the bar.</summary>
    public float Headroom;

    private float _peaceLeft;

    public void BeginPlay()
    {
        // In a crowd the player's own bar must be the readable one.
        Get<Canvas>()!.SortOrder = MyHero.IsPlayer ? 1 : 0;
        // Removed before it is added, so that a second BeginPlay does not subscribe twice.
        MyHP.EventOnChange -= MyHP_EventOnChange;
        MyHP.EventOnChange += MyHP_EventOnChange;
        // A delta of 0 fills the bar without counting as a hit, which would hide the name.
        MyHP_EventOnChange(MyHP.HP, MyHP.MaxHP, 0, Health.NoOne);
        for (var i = 0; i < GunReloadIndication.Count; i++)
        {
            GunReloadIndication[i].SceneObject.SetActive(MyFirePower.GetGunByIndex(i) != null);
        }

        Nickname.Text = MyHero.FCPlayer.HeroName;
        Nickname.Color = MyHero.IsPlayer ? PlayerNameColor : EnemyNameColor;
        _peaceLeft = 0f;
        PlayerMark.SetActive(MyHero.IsPlayer);
        SceneObject.SetActive(true);
        GunReloadingParent.SetActive(false);
    }

    public void EndPlay()
    {
        MyHP.EventOnChange -= MyHP_EventOnChange;
        SceneObject.SetActive(false);
    }

    /// <summary>A boss is too tall to carry its bar: the HUD shows its health instead.</summary>
    public void ShowAsBoss()
    {
        // Unsubscribing matters as much as hiding: the next health change above zero would switch
        // this bar on again.
        EndPlay();
        Scenes.Find<BossBar>(includeInactive: true)?.Follow(MyHP);
    }

    protected override void OnUpdate()
    {
        if (MyHero.MyVisual?.CurrentForm.OrNull()?.SMRenderers is [{ Mesh: { } model }, ..])
        {
            // Up is towards negative Z here, so Min.Z is the model's top: with -2 there and a
            // headroom of 1.1 the bar sits at -3.1.
            Transform.LocalPosition = new Vector3(0f, 0f, model.Bounds.Min.Z - Headroom);
        }

        _peaceLeft = IsBesideThePlayer() ? PeaceSeconds : _peaceLeft - GameTime.Delta;
        // The name stays hidden until the last 0.3 seconds of the wait, then fades in: 0.15 left
        // gives 0.5. The count runs on below zero, where the clamp holds 1.
        Nickname.Alpha = Maths.Clamp01(1f - _peaceLeft / NameFadeSeconds);
        if (GunReloadingParent.IsActiveSelf)
        {
            ShowReloading();
        }
    }

    private bool IsBesideThePlayer() =>
        !MyHero.IsPlayer && CombatGameMode.Instance?.CState.GetPlayerHero() is { } player
        && Vector3.Distance(player.Transform.Position, MyHero.Transform.Position) < BrawlDistance;

    private void ShowReloading()
    {
        // The lesser count keeps the index inside both lists, whichever is longer.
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
        if (Delta < 0)
        {
            _peaceLeft = PeaceSeconds;
        }

        HPSlider.Value = MyHP.Percent;
        SceneObject.SetActive(CurrentHP > 0);
        HPLabel.SetNumber(CurrentHP);
        // With four colours, 0.2 gives index 0, 0.5 gives 1 and full health gives 3. HPColors must
        // not be empty, or the clamp throws.
        Fill.Color = HPColors[Math.Clamp((int)(MyHP.Percent / HealthPerColor), 0, HPColors.Count - 1)];
    }
}
