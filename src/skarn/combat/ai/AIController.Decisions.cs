/*
 * The thinking half of the controller, run by two loops. DecisionMakingCoroutine refreshes the
 * blackboard, asks the behaviour tree for a state, switches to it and then considers active
 * skills. StateCoroutine gives the current state its slower step. Both work on the shared Board
 * and CurrentState, and the state's own Tick runs from ControllerUpdate.
 */
namespace Skarn;

public partial class AIController
{
    private const float LowHealth = 0.3f;

    public Wait BehaviourUpdateCooldown = Wait.Seconds(1f);
    public Wait StateUpdateDelay = Wait.Seconds(0.5f);
    public AIBlackBoard Board = new();
    public AIStateBase? CurrentState;
    public AIBehaviourTree.EAIState EState;

    /// <summary>
    /// The order must match EAIState without NONE, because GetState finds a state by its position.
    /// The instances are reused for the controller's whole life.
    /// </summary>
    public readonly List<AIStateBase> AIStates =
        [new AIStateIdle(), new AIStateMoveTo(), new AIStateKeepDistance(), new AIStateRunAway()];

    /// <summary>
    /// MOVE_TO is 2 and gives index 1; NONE and IDLE both give index 0, the idle state.
    /// </summary>
    public AIStateBase GetState(AIBehaviourTree.EAIState State) => AIStates[Math.Max((int)State - 1, 0)];

    /// <summary>A running state that is named again goes on undisturbed; a finished one starts over.</summary>
    public void SwitchState(AIBehaviourTree.EAIState NewState)
    {
        var next = GetState(NewState);
        if (next != CurrentState || next.bDone)
        {
            // EndPlay must precede BeginPlay: on a restart both act on the same object, and the
            // other order would leave it marked as done.
            CurrentState?.EndPlay();
            CurrentState = next;
            next.BeginPlay(this);
        }
    }

    public void UpdateBlackBoard()
    {
        // Without a pawn or a running battle the board keeps its last contents.
        if (Pawn == null || CombatGameMode.Instance is not { CState.bRunning: true } battle)
        {
            return;
        }

        var position = Pawn.Transform.Position;
        Board.Clear();
        Board.PlayerTransform = battle.CState.GetPlayerHero()?.Transform;
        Board.NearestEnemy = GetNearestEnemy();
        Board.HPPercent = Pawn.Health.Percent;
        // Minus the position points from the pawn to the middle: (30, -10) gives (-30, 10).
        // Without an Env the comparison is false, which counts as inside.
        Board.PreferedDirection = battle.Env?.SafeAreaDistance(position) < 0f ? -position.XY() : Vector2.Zero;
        Board.bCanFire = Pawn.FirePower.CanFire;
        // Needs NearestEnemy, so it has to come after that is set.
        Board.ReadyGuns = GunsInRangeAndReady(Board.NearestEnemy?.ColliderTrigger);
        if (Board.HPPercent < LowHealth)
        {
            TryShowEmoji(-1);
        }
    }

    private IEnumerator<Wait> DecisionMakingCoroutine()
    {
        yield return Wait.Frame;
        while (Pawn != null)
        {
            // A dead or inactive pawn only skips its turn; the loop ends when the pawn is gone.
            if (bActive && Pawn.Live && BTree != null && Agent is { NMAgent.Enabled: true })
            {
                UpdateBlackBoard();
                EState = BTree.UpdateState();
                SwitchState(EState);
                if (bAllowUseActiveSkills)
                {
                    CheckActiveSkillsUsability();
                }
            }

            yield return BehaviourUpdateCooldown;
        }
    }

    private IEnumerator<Wait> StateCoroutine()
    {
        // Has no end of its own; EndPlay stops it through StopRoutines.
        while (true)
        {
            if (bActive)
            {
                CurrentState?.Coroutine();
            }

            yield return StateUpdateDelay;
        }
    }
}
