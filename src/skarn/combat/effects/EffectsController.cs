/*
 * Keeps one pawn's effects in three lists: ToAdd holds what ApplyEffect queued, AllEffects what
 * lasts now, and ToRemove what must go. Each OnUpdate activates the queue, ages the lasting
 * effects, and removes those that ran out or were queued by RemoveEffect. A separate routine calls
 * Tick once a second on the effects that want it. BeginPlay must set Owner before effects are
 * activated; Revive then starts updates and ticks, and EndPlay stops both and undoes what is left.
 */
namespace Skarn;

/// <summary>Activates a pawn's effects, keeps them while they last and ticks them on one beat a second.</summary>
public class EffectsController : Component
{
    private static readonly Wait OneSec = Wait.Seconds(1f);

    public CombatPawn Owner = null!;
    public List<EffectBase> AllEffects = [];
    public List<EffectBase> ToAdd = [];
    public List<EffectBase> ToRemove = [];
    public bool bActive;

    /// <summary>A tick pass is walking <see cref="AllEffects"/>.</summary>
    public bool bTicking;

    private Routine? TickCoroutineHandle;

    public delegate void OnNewEffectActivated(CombatPawn Owner, EffectBase Effect);

    public event OnNewEffectActivated? EventOnNewEffect;

    public void BeginPlay(CombatPawn OwnerToSet) => Owner = OwnerToSet;

    public void Revive()
    {
        Enabled = bActive = true;
        StopTicking();
        ToggleTickCoroutine(true);
    }

    /// <summary>
    /// Removes nothing itself: an effect that must end with the pawn sets its DurationLeft below
    /// zero, and the next OnUpdate collects it.
    /// </summary>
    public void HandleDeath() => AllEffects.ForEach(static effect => effect.OnPawnDead());

    public void EndPlay()
    {
        Enabled = bActive = false;
        StopTicking();
        // Cleared first, so that an effect already queued is not listed twice. The copy lets
        // RemoveQueued shrink AllEffects while it walks ToRemove.
        ToRemove.Clear();
        ToRemove.AddRange(AllEffects);
        RemoveQueued();
    }

    public void ApplyEffect(EffectBase? EBase)
    {
        if (EBase is not null)
        {
            ToAdd.Add(EBase);
        }
    }

    public void RemoveEffect(string? EffectUID)
    {
        if (EffectUID.NotNulAndEmpty() && GetEffect(EffectUID) is { } effect)
        {
            ToRemove.Add(effect);
        }
    }

    /// <summary>
    /// Finds the first lasting effect with this UID; one still in ToAdd, or activated without a
    /// duration, is not seen.
    /// </summary>
    public EffectBase? GetEffect(string? UID) => AllEffects.Find(effect => effect.Data.UID == UID);

    public void ToggleTickCoroutine(bool bOn)
    {
        // True when the routine is already in the state asked for. Revive calls StopTicking first,
        // so its own request passes.
        if (bOn == TickCoroutineHandle is not null)
        {
            Log.Error(bOn
                ? "Unable to Run! Tick Coroutine is already running!"
                : "Unable to stop! Coroutine is not running!");
        }
        else if (bOn)
        {
            TickCoroutineHandle = StartRoutine(TickEverySecond());
        }
        else
        {
            StopTicking();
        }
    }

    protected override void OnCreate() => Enabled = bActive;

    protected override void OnUpdate()
    {
        ActivateQueued();
        foreach (var effect in AllEffects)
        {
            effect.Update(GameTime.Delta);
            if (effect.DurationLeft <= 0f)
            {
                // Only queued here, because removing from AllEffects inside this loop would make
                // the enumeration throw.
                ToRemove.Add(effect);
            }
        }

        RemoveQueued();
    }

    /// <summary>What these effects queue in their turn waits for the next frame.</summary>
    private void ActivateQueued()
    {
        // The count is taken before the loop, so effects queued by an Activate stay for later.
        // bActive is checked each time, because an activation may end play.
        for (var left = ToAdd.Count; left > 0 && bActive; left--)
        {
            var effect = ToAdd[0];
            ToAdd.RemoveAt(0);
            AddEffect(effect);
        }
    }

    private void AddEffect(EffectBase effect)
    {
        if (effect.Data.bUnique && GetEffect(effect.Data.UID) is { } kept)
        {
            // The new object is dropped without Activate or the event. With 3 s left of 5, another
            // 5 s gives DurationLeft 8 and OverallDuration 10.
            kept.DurationLeft += effect.Data.Duration;
            kept.OverallDuration += effect.Data.Duration;
            kept.OnEffectUpdate();
            return;
        }

        effect.Activate(Owner);
        // An effect without time left never enters the list, so OnRemove is never called for it.
        if (effect.DurationLeft > 0f)
        {
            AllEffects.Add(effect);
            effect.OnAdd(Owner);
        }

        EventOnNewEffect?.Invoke(Owner, effect);
    }

    private void RemoveQueued()
    {
        foreach (var effect in ToRemove)
        {
            // Taken out before OnRemove, which EffectInvisibility relies on when it looks for
            // others of its kind. An effect queued twice is still undone once.
            if (AllEffects.Remove(effect))
            {
                effect.OnRemove();
            }
            else
            {
                Log.Error($"Unable to remove Effect: {effect.Data.UID} no such effect is present!");
            }
        }

        ToRemove.Clear();
    }

    private void StopTicking()
    {
        TickCoroutineHandle?.Stop();
        TickCoroutineHandle = null;
    }

    private IEnumerator<Wait> TickEverySecond()
    {
        while (bActive)
        {
            bTicking = true;
            // An index and fresh checks at each step, because a Tick may change the list, kill the
            // pawn or end play.
            for (var i = 0; i < AllEffects.Count && bActive && Owner.Live; i++)
            {
                if (AllEffects[i].bTicking)
                {
                    AllEffects[i].Tick();
                }
            }

            bTicking = false;
            yield return OneSec;
        }

        // Clears the handle when the loop ends by itself, so that ToggleTickCoroutine can start it
        // again.
        TickCoroutineHandle = null;
    }
}
