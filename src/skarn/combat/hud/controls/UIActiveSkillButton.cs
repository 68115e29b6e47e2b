/*
 * Holds one skill and decides when its button can be pressed. Init stores the skill, loads its
 * icon and starts the icon's flight; OnClick passes the UID to the callback and starts the
 * cooldown. Both the flight and the cooldown turn Btn.Interactable off, and OnUpdate turns it back
 * on after a cooldown.
 */
namespace Skarn;

/// <summary>Uses one active skill, and shows its cooldown.</summary>
public class UIActiveSkillButton : Component
{
    private const float ArrivalTime = 0.5f;

    public Button Btn = null!;
    public Image SkillIcon = null!;
    public Color ActiveIconColor;
    public Color InactiveIconColor;
    public Curve ScaleCurve = null!;
    public Image BG = null!;
    public Label TimerText = null!;
    public UIActiveSkills.OnActiveSkillClick? Callback;
    public FSkill? SkillData;
    public float BaseCooldown = 1f;
    public float CooldownRemained;
    public bool bInitialized;

    private bool _arriving;

    public string? SkillUID => SkillData?.UID;

    public void Init(FSkill SkillDataToSet, UIActiveSkills.OnActiveSkillClick CallbackToSet)
    {
        (SkillData, Callback, bInitialized) = (SkillDataToSet, CallbackToSet, true);
        // The button is shown from the load callback, so a button that starts hidden stays so when
        // its icon fails to load.
        SkillIcons.Load(SkillData, this, sprite =>
        {
            (SkillIcon.Sprite, SkillIcon.Color, BG.Color) = (sprite, Color.White, ActiveIconColor);
            SceneObject.SetActive(true);
        });
        Arrive();
    }

    public void OnClick()
    {
        if (Callback is null || string.IsNullOrEmpty(SkillUID))
        {
            return;
        }

        Callback(SkillUID);
        BaseCooldown = CooldownRemained = SkillData!.Cooldown;
        (Btn.Interactable, BG.Color, SkillIcon.Greyscale) = (false, InactiveIconColor, true);
        TimerText.SceneObject.SetActive(true);
        TimerText.SetNumber(Maths.RoundToInt(CooldownRemained));
    }

    public void DisableButton()
    {
        // Stops OnUpdate, which would otherwise find the button not interactable and make it
        // usable again.
        Enabled = false;
        ShowFull(usable: false);
    }

    protected override void OnUpdate()
    {
        if (CooldownRemained > 0f)
        {
            CooldownRemained -= GameTime.Delta;
            // With 2 seconds left of 8 the dial is filled to 1 - 2 / 8 = 0.75.
            BG.FillAmount = 1f - CooldownRemained / BaseCooldown;
            TimerText.SetNumber(Maths.RoundToInt(CooldownRemained));
        }
        else if (!Btn.Interactable && !_arriving)
        {
            // Making the button interactable closes this branch until the next click. The check of
            // _arriving keeps it from ending the lock during the flight, when no cooldown is
            // running.
            ShowFull(usable: true);
        }
    }

    private void ShowFull(bool usable)
    {
        (Btn.Interactable, SkillIcon.Greyscale) = (usable, !usable);
        (BG.FillAmount, BG.Color) = (1f, ActiveIconColor);
        TimerText.SceneObject.SetActive(false);
    }

    private void Arrive()
    {
        var icon = SkillIcon.Transform;
        (_arriving, Btn.Interactable) = (true, false);
        icon.Position = Transform.Parent!.Parent!.Position;
        icon.LocalScale = Vector3.Zero;
        // Read back after the move, this is the starting point as seen from the button. A start of
        // (-600, 0) gives a path through (-600, 100) and (-300, 200) to the button's centre.
        var start = icon.LocalPosition;
        Vector3[] path = [start + 100f * Vector3.UnitY, start / 2f + 200f * Vector3.UnitY, Vector3.Zero];
        // The path is fixed in world space at the start, so the icon is set to the exact centre at
        // the end in case the button has moved.
        icon.TweenPath([.. path.Select(Transform.TransformPoint)], ArrivalTime).Eased(Ease.Linear)
            .WhenDone(() => icon.LocalPosition = Vector3.Zero);
        // Interactable takes the value of Enabled, so a button disabled during the flight stays
        // off.
        icon.TweenScale(1f, ArrivalTime).Eased(ScaleCurve)
            .WhenDone(() => (_arriving, Btn.Interactable) = (false, Enabled));
    }
}
