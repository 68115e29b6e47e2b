/*
 * Ties a participant to a pawn. BeginPlay possesses the pawn and subscribes to its events; EndPlay
 * takes back the same subscriptions and lets the pawn go. In between, the pawn's health and death
 * events are raised again as events of the controller, with the controller itself as the sender.
 * OnUpdate drives control and automatic fire, while the tick coroutine runs apart from it,
 * switched on by Revive and off by HandlePawnDeath.
 */
namespace Skarn;

/// <summary>Possesses one pawn and owns all about its participant that is more than body.</summary>
public partial class CombatPawnController : WithTickingCoroutine
{
    private const string ChargeMeterName = UICombatPawn_DamageCummulationIndication.ObjectName;

    /// <summary>Whether the participant may act; the battle mode says so.</summary>
    public bool bActive;

    public delegate void OnCombatPawnDead(CombatPawnController Controller, int KillerID);

    public delegate void OnCombatPawnDeadAnimEnd(CombatPawnController Controller);

    public delegate void OnPawnSizeChange(CombatPawn Pawn);

    public event OnCombatPawnDead? EventOnHeroDead;

    public event OnCombatPawnDeadAnimEnd? EventOnHeroDeadEnd;

    public event OnPawnSizeChange? EventOnPawnSizeChange;

    /// <summary>Raised for every form, also for one that a double level-up passes straight through.</summary>
    public event Action<FEvoForm>? EventOnNewForm;

    /// <summary>Null before <see cref="BeginPlay"/> and after <see cref="EndPlay"/>.</summary>
    public CombatPawn? Pawn { get; private set; }

    public virtual void BeginPlay(CombatPawn NewPawn)
    {
        // A second call without EndPlay keeps the first pawn and ignores NewPawn; the meter is
        // then looked up on the pawn already held.
        if (Pawn != null)
        {
            Log.Warning("Already has pawn!");
        }
        else
        {
            Possess(NewPawn);
        }

        var meter = Pawn!.Transform.FindTransform(ChargeMeterName);
        meter?.SceneObject.Get<UICombatPawn_DamageCummulationIndication>()?.BeginPlay(this);
    }

    public virtual void Revive()
    {
        Pawn?.Revive();
        ToggleTickCoroutine(true);
    }

    public virtual void HandlePawnDeath()
    {
        ToggleTickCoroutine(false);
        StopRoutines();
        Pawn?.HandleDeath();
    }

    public virtual void EndPlay()
    {
        if (Pawn == null)
        {
            return;
        }

        // Mirrors Possess: a subscription added there needs its counterpart here, or the old pawn
        // would go on calling this controller.
        Pawn.Health.EventOnChange -= Health_EventOnChange;
        Pawn.EventOnPickupTrigger -= Pawn_EventOnPickupTrigger;
        Pawn.EventOnCombatHeroDeadEnd -= Pawn_EventOnCombatHeroDeadEnd;
        Pawn.EventOnLevelUpdate -= Pawn_EventOnLevelUpdate;
        Pawn.EndPlay();
        Pawn = null;
    }

    public virtual void SetPawnPos(Vector3 Pos) => Pawn?.Transform.Position = Pos;

    public void ShowEmoji(PawnEmoji.EEmojiType Type)
    {
        if (Pawn != null)
        {
            CombatGameMode.Instance?.Emo?.Show(Type, Pawn.Transform);
        }
    }

    protected override void OnUpdate()
    {
        // Gates this update alone; the tick coroutine does not look at bActive here.
        if (!bActive)
        {
            return;
        }

        ControllerUpdate(GameTime.Delta);
        if (bAutoFire)
        {
            AutoFireUpdate();
        }
    }

    protected virtual void Pawn_EventOnPickupTrigger(PickupItem Item, bool bInRange)
    {
        if (bInRange)
        {
            Item.Pickup(Pawn);
        }
    }

    protected virtual void Health_EventOnChange(int CurrentHP, int MaxHP, int Delta, int InstigatorID)
    {
        if (CurrentHP <= 0)
        {
            // The killer is Health.NoOne, which is -1, when nobody caused the fatal change.
            EventOnHeroDead?.Invoke(this, InstigatorID);
        }
    }

    private void Possess(CombatPawn pawn)
    {
        Pawn = pawn;
        // Subscribing comes before the pawn's BeginPlay and Revive, so that events raised while it
        // starts up already reach this controller.
        pawn.Health.EventOnChange += Health_EventOnChange;
        pawn.EventOnPickupTrigger += Pawn_EventOnPickupTrigger;
        pawn.EventOnCombatHeroDeadEnd += Pawn_EventOnCombatHeroDeadEnd;
        pawn.EventOnLevelUpdate += Pawn_EventOnLevelUpdate;
        pawn.BeginPlay(this);
        Revive();
        UpdatePawnSize(0);
        ApplyFormGameplaySkillsAndEffects(pawn.FCPlayer.CurrentEvoForm);
    }

    private void Pawn_EventOnCombatHeroDeadEnd(CombatPawn pawn) => EventOnHeroDeadEnd?.Invoke(this);
}
