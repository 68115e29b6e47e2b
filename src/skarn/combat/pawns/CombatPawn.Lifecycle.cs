/*
 * Starts, kills, revives and ends a pawn. HandleDeath switches off contact, movement and guns at
 * once, then leaves hiding the object to a delayed routine that raises EventOnCombatHeroDeadEnd.
 * Revive switches the same parts back on. DisableCoroutineHandle is shared by the delay and its
 * guard, so that one wait runs at a time.
 */
namespace Skarn;

public partial class CombatPawn
{
    private Routine? DisableCoroutineHandle;

    public void BeginPlay(CombatPawnController ControllerToSet)
    {
        Levels = new AProgress { Config = LevelsProgressConfig };
        Levels.Init(0);
        Controller = ControllerToSet;
        if (ControllerToSet is AIController computer)
        {
            // Sets AIAgent, which MoveComp.BeginPlay and the ring's colour below depend on.
            InitAI(computer);
        }

        MoveComp.BeginPlay(AIAgent);
        Effects.BeginPlay(this);
        Health.Owner = this;
        Health.MaxHP = Health.GetMaxHealth();
        MyVisual?.BeginPlay(this);
        // Adds no experience, but still calls OnAddXP on the visual, which has been started by
        // now.
        AddXP(0);
        CircleUnderTheHero?.Color = PlayerEnemyColors.GetSafe(AIAgent == null ? 0 : 1);
    }

    public void Revive()
    {
        SceneObject.SetActive(true);
        Health.Revive();
        ColliderTrigger.Enabled = true;
        PawnUI?.BeginPlay();
        Effects.Revive();
        if (MyVisual == null)
        {
            Log.Error("PAWN VISUAL IS NOT SET!");
        }

        MyVisual?.Revive();
        CircleUnderTheHero?.SceneObject.SetActive(true);
        FirePower.SceneObject.SetActive(true);
    }

    public void HandleDeath()
    {
        // Comes first, so that the dead pawn's trigger stops taking part in contacts.
        ColliderTrigger.Enabled = false;
        MoveComp.TrackNoOne();
        MoveComp.Move(Vector2.Zero);
        PawnUI?.EndPlay();
        Effects.HandleDeath();
        MyVisual?.HandleDeath();
        CircleUnderTheHero?.SceneObject.SetActive(false);
        FirePower.PutAway();
        DisableHeroAfterDelay(DisableAfterDeathDelay);
    }

    public void DisableHeroAfterDelay(float Delay)
    {
        // A second request is refused and the first delay stands.
        if (DisableCoroutineHandle is { IsDone: false })
        {
            Log.Error("Disable coroutine is already running!");
            return;
        }

        DisableCoroutineHandle = StartRoutine(PutAwayAfter(Delay));
    }

    public void EndPlay()
    {
        Effects.EndPlay();
        MoveComp.Move(Vector2.Zero);
        StopRoutines();
    }

    private IEnumerator<Wait> PutAwayAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        if (Live)
        {
            Log.Error("Disable live hero! TODO: Catch and fix? Sometimes revived before Disable call?");
        }

        var puff = TheObjectPool.Get("VFX_CHDeath", Transform.Position - Vector3.UnitZ * Scale, Quaternion.Identity);
        puff?.Transform.LocalScale = Transform.LocalScale * 0.75f;
        // The pawn may have been revived during the wait; passing Live keeps it active in that
        // case.
        SceneObject.SetActive(Live);
        EventOnCombatHeroDeadEnd?.Invoke(this);
        // Cleared after the event, so a new wait can start once this one has finished.
        DisableCoroutineHandle = null;
    }
}
