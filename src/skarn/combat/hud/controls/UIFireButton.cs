/*
 * Passes presses and releases on as events, and shows the reload of the gun given to Init. A shot
 * copies the gun's cooldown into ReloadingTime and switches to the reloading image. OnUpdate
 * counts that time down while it fills the dial from the gun's own ReloadingPercent, then switches
 * back to the aim image.
 */
namespace Skarn;

/// <summary>The button that is held to charge a blow. It sweeps full while the gun reloads.</summary>
public class UIFireButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public Image BGImage = null!;
    public SceneObject AimImage = null!;
    public Image ReloadingImage = null!;
    public float ReloadingTime;
    public CombatGun? CGun;

    public delegate void PointerEvent(PointerEventData Data);

    public event PointerEvent? EventPointerDown;
    public event PointerEvent? EventPointerUp;

    public void Init(CombatGun GunToSet)
    {
        // Without this the former gun's shots would still start the sweep, and setting the same
        // gun twice would subscribe twice.
        CGun?.EventOnStartFire -= CGun_EventOnStartFire;
        CGun = GunToSet;
        CGun.EventOnStartFire += CGun_EventOnStartFire;
    }

    public void OnPointerDown(PointerEventData eventData) => EventPointerDown?.Invoke(eventData);

    public void OnPointerUp(PointerEventData eventData) => EventPointerUp?.Invoke(eventData);

    protected override void OnUpdate()
    {
        if (CGun == null)
        {
            return;
        }

        if (ReloadingTime > 0f)
        {
            ReloadingTime -= GameTime.Delta;
            BGImage.FillAmount = ReloadingImage.FillAmount = CGun.ReloadingPercent;
        }
        else if (ReloadingImage.SceneObject.IsActiveSelf)
        {
            // The check that the image is active lets this run once per reload and not on every
            // idle frame.
            ShowReloading(false);
        }
    }

    protected override void OnDestroy() => CGun?.EventOnStartFire -= CGun_EventOnStartFire;

    private void CGun_EventOnStartFire(int Index)
    {
        ReloadingTime = CGun!.CurrentFireCooldown;
        ShowReloading(true);
    }

    private void ShowReloading(bool reloading)
    {
        BGImage.FillAmount = ReloadingImage.FillAmount = reloading ? 0f : 1f;
        ReloadingImage.SceneObject.SetActive(reloading);
        AimImage.SetActive(!reloading);
    }
}
