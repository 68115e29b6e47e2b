/*
 * Loads and spawns the participants of a battle and reports their controllers through
 * EventOnInitComplete. InitializePlease stores the environment and starts a routine that lets it
 * begin play, then runs InitPlayer for one participant at a time. Listeners must subscribe before
 * that routine ends, since the event is raised once per run. The start camera stays in charge
 * until then.
 */
namespace Skarn;

/// <summary>Readies the battlefield and then spawns the participants, one after another.</summary>
public class CombatInitialization : Component
{
    public const string Containers = "Containers";
    public const string Heroes = "Heroes";
    public const string Controllers = "Controllers";
    public const string AIAgents = "AIAgents";

    /// <summary>The priority of the view that is shown; the others have 0.</summary>
    public const int LiveView = 100;

    public VirtualCamera StartVCam = null!;
    public VirtualCamera MainVCam = null!;

    private Transform? HeroesContainer;
    private Transform? ControllerContainer;
    private Transform? AIAgentsContainer;
    private CombatEnvironment Environment = null!;

    public delegate void OnInitComplete(List<CombatPawnController> Controllers);

    public event OnInitComplete? EventOnInitComplete;

    public void InitializePlease(CombatStartData StartData, CombatEnvironment EnvToSet)
    {
        Environment = EnvToSet;
        StartRoutine(Initialize(StartData));
    }

    /// <summary>
    /// The containers have to exist as descendants under these names by the time this runs.
    /// </summary>
    protected override void OnCreate()
    {
        var containers = Transform.FindTransform(Containers);
        HeroesContainer = containers.FindTransform(Heroes);
        ControllerContainer = containers.FindTransform(Controllers);
        AIAgentsContainer = containers.FindTransform(AIAgents);
    }

    private IEnumerator<Wait> Initialize(CombatStartData startData)
    {
        // The environment comes first because InitPlayer asks it for spawn points.
        yield return Wait.For(Environment.BeginPlayCoroutine());
        yield return Wait.Frame;
        List<CombatPawnController> controllers = [];
        // Position in the list decides who is the player: index 0 gets the player's controller,
        // the rest get AI controllers.
        foreach (var (index, player) in startData.Players.Index())
        {
            yield return Wait.For(InitPlayer(controllers, player, bPlayer: index == 0));
        }

        OnEndInit(controllers);
    }

    /// <summary>
    /// Adds the new controller to PCList, since an iterator cannot return it. The additions follow
    /// the order of StartData.Players because the caller waits for each run to finish.
    /// </summary>
    private IEnumerator<Wait> InitPlayer(List<CombatPawnController> PCList, FCombatPlayer Player, bool bPlayer)
    {
        var controllerLoad = Assets.Load<Template>(
            bPlayer ? PawnTemplates.PlayerController : PawnTemplates.AIController, this);
        yield return Wait.For(controllerLoad);
        var pawnLoad = Assets.Load<Template>(PawnTemplates.Pawn, this);
        yield return Wait.For(pawnLoad);

        // Loaded before anything is spawned, so that no pawn lives through a frame without having begun play.
        var agentLoad = bPlayer ? null : Assets.Load<Template>(PawnTemplates.Agent, this);
        if (agentLoad is not null)
        {
            yield return Wait.For(agentLoad);
        }

        // A participant whose controller or pawn template did not load is skipped, so PCList can
        // be shorter than the list of players.
        if (controllerLoad.Result is null || pawnLoad.Result is null)
        {
            yield break;
        }

        var controller = controllerLoad.Result.Spawn(ControllerContainer).Require<CombatPawnController>();
        var pawn = pawnLoad.Result.Spawn(HeroesContainer).Require<CombatPawn>();
        pawn.FCPlayer = Player;
        if (bPlayer)
        {
            // The player is spawned first, so both cameras already have a subject while the others
            // load.
            StartVCam.LookAt = StartVCam.Follow = MainVCam.LookAt = MainVCam.Follow = pawn.Transform;
        }
        else if (agentLoad?.Result is { } agent)
        {
            ((AIController)controller).InitAI(agent.Spawn(AIAgentsContainer));
        }

        // The pawn's record and gun are set up before the controller begins play with it, and the
        // pawn is placed last.
        pawn.FirePower.BeginPlay(pawn, [Evolution.GetGunDataForEvoForm(Player.CurrentEvoForm)], []);
        controller.BeginPlay(pawn);
        // Without a spawn point the pawn goes to the origin.
        controller.SetPawnPos(Environment.GetSpawnPoint()?.Position ?? Vector3.Zero);
        PCList.Add(controller);
    }

    private void OnEndInit(List<CombatPawnController> controllers)
    {
        // Listeners run before the view changes, so whatever they set up at once is in place when
        // the main camera takes over.
        EventOnInitComplete?.Invoke(controllers);
        (StartVCam.Priority, MainVCam.Priority) = (0, LiveView);
    }
}
