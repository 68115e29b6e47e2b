/*
 * Drives the model's animator from what happens to a pawn. BeginPlay subscribes to the pawn, its
 * movement, its first gun and its health, and OnDestroy undoes this. The events set death, walking
 * speed and attack, while OnUpdate copies the walking state, counts the attack down and turns the
 * model towards the blow. Models load later and can be replaced, so the state is kept here and
 * TakeAnimator writes it to each new animator.
 */
namespace Skarn;

public partial class CombatPawnVisual
{
    /// <summary>
    /// The names must match the parameters in the animators of the models.
    /// </summary>
    public static readonly int MovingKey = Animator.Id("bMoving");
    public static readonly int AttackKey = Animator.Id("bAttack");
    public static readonly int DeadKey = Animator.Id("bDead");
    public static readonly int SpeedKey = Animator.Id("fSpeedMultiplier");

    public Animator? BaseAnimController;
    public bool bMoving;
    public bool bPrevMoving;

    /// <summary>The speed at which the walk plays at its normal rate.</summary>
    public float BaseMoveSpeed = 10f;

    public float MoveAnimCoef = 0.5f;
    public float AttackAnimLength = 0.25f;
    /// <summary>
    /// Above 0 while an attack plays. Starting at -1 keeps OnUpdate from touching the attack flag
    /// before the first blow.
    /// </summary>
    public float AttackAnimRemainedTime = -1f;
    public CombatPawn? MyPawn;
    public CombatMovement2D? MoveListen;
    public CombatGun? GunListen;
    public Health? HPListen;

    private Vector2 _strikeAim;
    private float _strikeTurn;

    public void BeginPlay(CombatPawn? CHero)
    {
        if (CHero == null)
        {
            Log.Error("Bad parameters!");
            return;
        }

        (MyPawn, MoveListen, HPListen) = (CHero, CHero.MoveComp, CHero.Health);
        GunListen = CHero.FirePower.GetGunByIndex(0);
        MoveListen.EventOnSpeedChange += OnSpeedChange;
        GunListen?.EventOnStartFire += OnStartFire;
        HPListen.EventOnChange += OnHealthChange;
        MyPawn.EventOnLevelUpdate += MyPawn_EventOnLevelUpdate;
        MyPawn.EventOnAnimTrigger += OnAnimTrigger;
        // Only starts the load; TakeAnimator is called once the model is there. Without a form the
        // UID is null and nothing is loaded.
        SpawnVisualAsync(CHero.FCPlayer.CurrentEvoForm?.UID);
    }

    public void MyPawn_EventOnLevelUpdate(CombatPawn Pawn, int DeltaLevel)
    {
        if (Pawn.FCPlayer.CurrentEvoForm is { } form)
        {
            SpawnVisualAsync(form.UID);
        }

        UpdateSpeedMultiplier();
    }

    public void SetDead(bool bDead) => BaseAnimController.OrNull()?.SetBool(DeadKey, bDead);

    /// <summary>A hook for the pawn; the health events already move the model.</summary>
    public void Revive()
    {
    }

    /// <inheritdoc cref="Revive"/>
    public void HandleDeath()
    {
    }

    protected override void OnUpdate()
    {
        // Without an enabled animator the attack countdown and the turning pause as well.
        if (MoveListen == null || BaseAnimController == null || !BaseAnimController.Enabled)
        {
            return;
        }

        bMoving = MoveListen.Moving;
        if (bMoving != bPrevMoving)
        {
            BaseAnimController.SetBool(MovingKey, bPrevMoving = bMoving);
        }

        if (AttackAnimRemainedTime > 0f)
        {
            AttackAnimRemainedTime -= GameTime.Delta;
            // The flag falls in the same update in which the time runs out: 0.25 s with updates of
            // 0.1 s ends at the third.
            BaseAnimController.SetBool(AttackKey, AttackAnimRemainedTime > 0f);
        }

        TurnToStrike(MoveListen);
    }

    protected override void OnDestroy()
    {
        // These are null if BeginPlay never ran, as for a model that stands alone.
        MoveListen?.EventOnSpeedChange -= OnSpeedChange;
        GunListen?.EventOnStartFire -= OnStartFire;
        HPListen?.EventOnChange -= OnHealthChange;
        MyPawn?.EventOnLevelUpdate -= MyPawn_EventOnLevelUpdate;
        MyPawn?.EventOnAnimTrigger -= OnAnimTrigger;
    }

    /// <summary>The body faces where it walks and the guns aim freely, so the model alone turns for a blow.</summary>
    private void TurnToStrike(CombatMovement2D movement)
    {
        var wanted = AttackAnimRemainedTime > 0f ? Maths.SignedAngle(movement.Transform.Up.XY(), _strikeAim) : 0f;
        var rate = AttackAnimRemainedTime > 0f ? 30f : 8f;
        // Covers a share of the remaining angle, by the shorter way round. At 0.02 s an update
        // this is 0.6 during a blow and 0.16 on the way back; the clamp keeps a long update from
        // overshooting.
        _strikeTurn += Maths.DeltaAngle(_strikeTurn, wanted) * Maths.Clamp01(rate * GameTime.Delta);
        Transform.LocalRotation = Rotations.AboutZ(_strikeTurn);
    }

    private void TakeAnimator(Animator? animator)
    {
        BaseAnimController = animator;
        // OnUpdate writes this flag only when it changes, so a model that arrives in mid-walk
        // would otherwise stand still while moving.
        animator?.SetBool(MovingKey, bPrevMoving = bMoving);
        SetDead(HPListen is { HP: <= 0 });
        UpdateSpeedMultiplier();
    }

    private void UpdateSpeedMultiplier()
    {
        if (MoveListen != null)
        {
            // Speed 15 against a base of 10 gives 0.5 extra, and 0.5 * 0.5 + 1 plays the walk at
            // 1.25. A speed of 8 gives 0 extra, so a slow pawn keeps the normal rate.
            var extra = MathF.Max(0f, (MoveListen.Speed - BaseMoveSpeed) / BaseMoveSpeed);
            BaseAnimController.OrNull()?.SetFloat(SpeedKey, extra * MoveAnimCoef + 1f);
        }
    }

    private void Attack()
    {
        BaseAnimController.OrNull()?.SetBool(AttackKey, true);
        AttackAnimRemainedTime = AttackAnimLength;
        // The direction is kept for the whole blow, while OnUpdate measures it anew against a body
        // that may be turning.
        _strikeAim = MoveListen?.LookAtDir ?? Vector2.Zero;
    }

    private void OnSpeedChange(float speed) => UpdateSpeedMultiplier();

    private void OnStartFire(int gunIndex) => Attack();

    /// <summary>
    /// Health.Revive raises this event too, with full health, which clears the flag again.
    /// </summary>
    private void OnHealthChange(int hp, int maxHp, int delta, int instigator) => SetDead(hp <= 0);

    private void OnAnimTrigger(string animation)
    {
        // The attack is a timed flag and not a trigger, so it takes the same path as a shot.
        if (animation == "Attack")
        {
            Attack();
        }
        else
        {
            BaseAnimController.OrNull()?.SetTrigger(Animator.Id(animation));
        }
    }
}
