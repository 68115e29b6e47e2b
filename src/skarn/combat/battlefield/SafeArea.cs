namespace Skarn;

/// <summary>A shrinking circle around the world's origin. Whoever leaves it suffers an effect.</summary>
public class SafeArea : Component, IContactListener
{
    public string EffectUID = "";
    public float CollapseTime = 10f;
    public float ElapsedTime;
    public Vector3 MinScale = Vector3.One;
    public Vector3 InitialScale = Vector3.One;
    public SceneObject? DangerZoneAlert;
    public CircleCollider MyCollider = null!;

    public void BeginPlay()
    {
        CollapseTime = CombatGameMode.Instance?.CSettings.Match.MatchTimeSec ?? CollapseTime;
        Transform.LocalScale = InitialScale;
    }

    public float CurrentRadius() => MyCollider.Radius * Transform.LocalScale.X;

    /// <summary>The rim may have passed over a fallen pawn, which then stands up outside without having left.</summary>
    public void CatchUpWith(CombatPawn pawn)
    {
        var body = pawn.ColliderTrigger;
        if (pawn.Transform.Position.XY().Length() > CurrentRadius() + body.Shape.Radius)
        {
            OnContactExit(body);
        }
    }

    public void OnContactEnter(Collider other)
    {
        if (PawnOf(other) is { } pawn)
        {
            pawn.Controller?.RemoveEffect(EffectUID);
            SetAlert(pawn, false);
        }
    }

    public void OnContactExit(Collider other)
    {
        if (PawnOf(other) is { } pawn)
        {
            pawn.Controller?.ApplyEffect(EffectUID);
            SetAlert(pawn, true);
        }
    }

    protected override void OnUpdate()
    {
        if (ElapsedTime < CollapseTime)
        {
            ElapsedTime += GameTime.Delta;
            Transform.LocalScale = Vector3.Lerp(InitialScale, MinScale, Maths.Clamp01(ElapsedTime / CollapseTime));
        }
    }

    protected override void OnDisable()
    {
        DangerZoneAlert.OrNull()?.SetActive(false);

        // The storm must not go on hurting the winner behind the end screen.
        CombatGameMode.Instance?.CState.Player.OrNull()?.RemoveEffect(EffectUID);
    }

    /// <summary>A pawn that dies leaves the circle too, but with its collider switched off.</summary>
    private CombatPawn? PawnOf(Collider other) =>
        IsActiveAndEnabled && other.IsActiveAndEnabled && other.Get<CombatPawn>() is { Controller: not null } pawn
            ? pawn
            : null;

    private void SetAlert(CombatPawn pawn, bool shown)
    {
        if (pawn.IsPlayer)
        {
            DangerZoneAlert ??= CombatGameMode.Instance?.CombatUI.DangerZoneAlert;
            DangerZoneAlert?.Transform.LocalScale = Vector3.One;
            DangerZoneAlert?.SetActive(shown);
        }
    }
}
