/*
 * Connects the player's controller to the on-screen controls. OnCreate finds them and subscribes,
 * OnDestroy unsubscribes, and a control that is missing is skipped by null checks. The fire button
 * changes its behaviour on the way: until BeginPlay a press strikes at once, afterwards holding
 * charges and letting go strikes. Skill choices, skill clicks and the auto-fire toggle become
 * calls or flags on the inherited controller.
 */
namespace Skarn;

public partial class PlayerController
{
    public Joystick? JInput;
    public UIFireButton? FireButton;
    public UIAutoFireToggle? AutoFireButton;
    public UIActiveSkills? ASkills;
    public UILvlProgress? LvlProgress;
    public UISkillSelect? SkillSelect;

    public override void BeginPlay(CombatPawn NewPawn)
    {
        base.BeginPlay(NewPawn);
        // Gun 0 is the one that Strike fires, so the button is set up with the same gun.
        if (NewPawn.FirePower.GetGunByIndex(0) is { } gun)
        {
            FireButton?.Init(gun);
        }

        LvlProgress?.Init(NewPawn);
        // Clears both pairs of handlers before the charging pair is added. Otherwise a press would
        // still strike at once, and a second BeginPlay would make one release strike twice.
        // Removing a handler that is not attached does nothing.
        ReleaseFireButton();
        FireButton?.EventPointerDown += OnFirePointerDown_ForceAccumulating;
        FireButton?.EventPointerUp += OnFirePointerUp_ForceAccumulating;
    }

    public override bool AddNewActiveSkill(FSkill? SkillData)
    {
        var added = base.AddNewActiveSkill(SkillData);
        if (added)
        {
            // The ! relies on the base returning false for a null skill.
            ASkills?.OnNewSkill(SkillData!);
        }

        return added;
    }

    protected override void SkillSelectRoutine(List<FSkill>? Skills) => SkillSelect?.Show(Skills, UnselectedSkills);

    protected override void OnCreate()
    {
        // Starts off and then follows the toggle's event.
        bAutoFire = false;
        JInput = FindControl<Joystick>("Unable to find Joystick!");
        // Looked up directly, so its absence is not logged, unlike that of the other controls.
        FireButton = Scenes.Find<UIFireButton>(includeInactive: true);
        AutoFireButton = FindControl<UIAutoFireToggle>("Unable to find UIAutoFireToggle!");
        SkillSelect = FindControl<UISkillSelect>("Unable to find Skill Select UI!");
        ASkills = FindControl<UIActiveSkills>("Unable to find UIActiveSkills on the scene!");
        LvlProgress = FindControl<UILvlProgress>("Unable to find the object with the UILvlvProgress component!");
        FireButton?.EventPointerDown += OnFirePointerDown;
        FireButton?.EventPointerUp += OnFirePointerUp;
        AutoFireButton?.EventAutoFireToggle += EventAutoFireToggle;
        SkillSelect?.EventSkillSelected += SkillSelect_EventSkillSelected;
        ASkills?.EventOnActiveSkillClick += ASkills_EventOnActiveSkillClick;
    }

    protected override void OnDestroy()
    {
        ReleaseFireButton();
        AutoFireButton?.EventAutoFireToggle -= EventAutoFireToggle;
        SkillSelect?.EventSkillSelected -= SkillSelect_EventSkillSelected;
        ASkills?.EventOnActiveSkillClick -= ASkills_EventOnActiveSkillClick;
    }

    private static T? FindControl<T>(string whenMissing) where T : Component
    {
        // Inactive objects are included, so that a panel that is still hidden is found too.
        var control = Scenes.Find<T>(includeInactive: true);
        if (control == null)
        {
            Log.Error(whenMissing);
        }

        return control;
    }

    private void ReleaseFireButton()
    {
        FireButton?.EventPointerDown -= OnFirePointerDown;
        FireButton?.EventPointerUp -= OnFirePointerUp;
        FireButton?.EventPointerDown -= OnFirePointerDown_ForceAccumulating;
        FireButton?.EventPointerUp -= OnFirePointerUp_ForceAccumulating;
    }

    private void Strike(float factor)
    {
        // The button can be pressed while the pawn is dead or not yet possessed, and nothing is
        // fired then.
        if (HasLivePawn)
        {
            Pawn.FirePower.Fire(0, factor);
        }
    }

    private void OnFirePointerDown(PointerEventData data) => Strike(1f);

    /// <summary>
    /// The press has already struck at full factor 1, so the release has nothing to do.
    /// </summary>
    private void OnFirePointerUp(PointerEventData data)
    {
    }

    private void OnFirePointerDown_ForceAccumulating(PointerEventData data) => ResetCharge(charging: true);

    private void OnFirePointerUp_ForceAccumulating(PointerEventData data)
    {
        // The factor has to be read before the charge is reset.
        Strike(GetCummulativeDamageMF());
        ResetCharge();
    }

    private void EventAutoFireToggle(bool bEnable) => bAutoFire = bEnable;

    private void SkillSelect_EventSkillSelected(FSkill? SkillData)
    {
        OnSkillSelected(SkillData);
        Audio.I?.PlaySound("ChooseSkill");
    }

    private void ASkills_EventOnActiveSkillClick(string SkillUID) => UseActiveSkill(SkillUID);
}
