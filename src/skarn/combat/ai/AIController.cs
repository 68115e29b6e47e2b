/*
 * Ties the pawn, path agent, sight and behaviour tree of a computer player together over its life.
 * InitAI gathers the parts and must precede BeginPlay, which links the tree back to this
 * controller. Revive enables the agent and starts the loops, HandlePawnDeath clears what belonged
 * to that life, and EndPlay stops the routines.
 */
namespace Skarn;

/// <summary>A computer player: it decides once a second, and its current state acts every frame.</summary>
public partial class AIController : CombatPawnController
{
    private const int HealDropPercent = 76;

    public AIAgent? Agent;
    public AIBehaviourTree? BTree;
    public AIPerception? Perception;

    public void InitAI(SceneObject AIGO)
    {
        // A state takes its board in BeginPlay, so one already running would stay on the old
        // board.
        Board = new AIBlackBoard();
        Agent = AIGO.Get<AIAgent>();
        BTree = AIGO.Get<AIBehaviourTree>();
        Perception = AIGO.GetInChildren<AIPerception>();
    }

    public override void BeginPlay(CombatPawn NewPawn)
    {
        base.BeginPlay(NewPawn);
        BTree?.AIC = this;
        // Without a game mode, emojis stay off.
        bUseEmoji = CombatGameMode.Instance?.CSettings.AI.bUseEmoji ?? false;
        InitDamaageAccumComponent();
    }

    public void InitDamaageAccumComponent() => Get<AIController_DamageAccumComponent>()?.BeginPlay(this);

    public override void Revive()
    {
        base.Revive();
        if (Pawn == null)
        {
            return;
        }

        // Makes the sight trigger ignore the pawn's own collider.
        Perception?.BeginPlay(this);
        Agent?.NMAgent.MaxSpeed = Pawn.MoveComp.Speed;
        // The decision loop skips its turn while the agent is disabled.
        Agent?.NMAgent.Enabled = true;
        StartRoutine(StateCoroutine());
        StartRoutine(DecisionMakingCoroutine());
    }

    public override void HandlePawnDeath()
    {
        base.HandlePawnDeath();
        SpawnHealPickup();
        Board.Clear();
        Agent?.NMAgent.Enabled = false;
        // Ends ticking until the next decision, and makes the next life begin its first state
        // afresh even if it is the same one.
        CurrentState = null;
    }

    public void SpawnHealPickup()
    {
        // The roll covers 0 to 99, so 76 of 100 deaths leave a pickup.
        if (Pawn != null && Rng.Range(0, 100) < HealDropPercent)
        {
            CombatGameMode.Instance?.Env?.PlaceEffectPickup("E_HealPickup", Pawn.Transform.Position);
        }
    }

    public override void EndPlay()
    {
        Agent?.NMAgent.Enabled = false;
        base.EndPlay();
        StopRoutines();
    }

    public override void SetPawnPos(Vector3 Pos)
    {
        base.SetPawnPos(Pos);
        // The pawn stands wherever its agent does, so the agent has to jump along with it.
        Agent?.NMAgent.Teleport(Pos);
    }

    public override float UpdatePawnSize(int DeltaLevel)
    {
        var scale = base.UpdatePawnSize(DeltaLevel);
        if (scale > 1f)
        {
            // Scales the stored base radius, not the current one, so repeated calls do not
            // compound: base 0.4 at scale 1.5 gives 0.6 each time.
            Agent?.NMAgent.Radius = scale * Agent.BaseRadius;
        }

        return scale;
    }

    /// <summary>
    /// Passes over the pawn's own team and pawns that are not visible.
    /// </summary>
    public override CombatPawn? GetNearestEnemy() =>
        Pawn == null ? null : Perception?.GetNearestPawn(Pawn.FCPlayer.TeamID, true);

    protected override void ControllerUpdate(float DeltaTime)
    {
        base.ControllerUpdate(DeltaTime);
        CurrentState?.Tick(DeltaTime);
    }
}
