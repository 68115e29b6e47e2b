namespace Skarn;

/// <summary>Carries out a decision until the next one.</summary>
public class AIStateBase
{
    public AIController Controller = null!;
    public bool bActive;
    public AIBlackBoard Board = null!;

    /// <summary>The next decision may replace or restart the state.</summary>
    public bool bDone;

    public virtual void BeginPlay(AIController CtrToSet)
    {
        Controller = CtrToSet;
        Board = CtrToSet.Board;
        (bActive, bDone) = (true, false);
    }

    public virtual void Tick(float DeltaTime)
    {
        if (bDone)
        {
            return;
        }

        bDone = Board.CurrentStatelifetime <= 0f || (Board.CurrentStatelifetime -= DeltaTime) < 0f;
        if (Board.ReadyGuns is { } guns)
        {
            foreach (var gun in guns)
            {
                Controller.Pawn?.FirePower.Fire(gun, Controller.GetCummulativeDamageMF());
            }

            guns.Clear();
        }
    }

    /// <summary>A slower step, twice a second.</summary>
    public virtual void Coroutine()
    {
    }

    public virtual void EndPlay() => (bActive, bDone) = (false, true);
}
