namespace Skarn;

/// <summary>The live picture of one battle.</summary>
public class CombatState
{
    /// <summary>Null until every participant has been spawned.</summary>
    public PlayerController? Player;
    public List<AIController> AIControllers = [];
    public List<CombatPawnController> AllControllers = [];

    /// <summary>Living and dead, in spawn order.</summary>
    public List<CombatPawn> Pawns = [];
    public CombatStatistics CStatistics = new();

    /// <summary>X participants have been spawned so far, of Y in all.</summary>
    public Int2 ActiveMaxPlayers;
    public bool bRunning;
    public bool bPlayerReviveIsInProgress;
    public CombatResult? CResult;

    /// <summary>The pawns that have died and whose death end is still to come.</summary>
    public List<CombatPawn> Falling { get; } = [];

    public int ToSpawnAmount => Math.Max(0, Math.Min(ActiveMaxPlayers.Y - ActiveMaxPlayers.X, ActiveMaxPlayers.Y));

    public bool IsPlayerAlive => GetPlayerHero() is { Live: true };

    public void OnCombatInitComplete(List<CombatPawnController> Controllers)
    {
        Player = Controllers.OfType<PlayerController>().FirstOrDefault();
        AIControllers = [.. Controllers.OfType<AIController>()];
        Pawns = [.. Controllers.Select(controller => controller.Pawn).OfType<CombatPawn>()];
        AllControllers = Controllers;
        CStatistics = new CombatStatistics
        {
            bCountKillStreaks = SkarnGameInstance.GetSelectedGameMode() != ECombatMode.ARCADE,
        };
    }

    public CombatPawn? GetPlayerHero() => Player.OrNull()?.Pawn.OrNull();

    public CombatPawn? GetHero(int ID) => Pawns.Find(pawn => pawn.FCPlayer.UID == ID);

    public CombatPawnController? GetController(int PlayerID) =>
        AllControllers.Find(controller => controller.OrNull()?.Pawn.OrNull()?.FCPlayer.UID == PlayerID);

    public List<CombatPawn> GetLiveHeroes() => Pawns.FindAll(pawn => pawn.Live);

    public int RemainedPlayersCount() => Pawns.Count(pawn => pawn.Live) + ToSpawnAmount;

    public int GetPlayerKillStreak(int PlayerUID) => CStatistics.GetKillStreak(PlayerUID);

    public CombatResult.EResult IsCombatEnd()
    {
        // A falling pawn may yet stand up with an extra life, and a falling player has no place yet.
        var undecided = Falling.Exists(pawn => pawn.Revives > 0 || pawn == GetPlayerHero());
        if (!bRunning || bPlayerReviveIsInProgress || undecided || (IsPlayerAlive && RemainedPlayersCount() > 1))
        {
            return CombatResult.EResult.NONE;
        }

        return IsPlayerAlive ? CombatResult.EResult.WIN : CombatResult.EResult.LOSE;
    }

    /// <summary>Places the victim, and with it everyone alive: they can do no worse.</summary>
    public void OnHeroDead(int PlayerID)
    {
        var remaining = RemainedPlayersCount();
        var ahead = remaining == 1 && IsPlayerAlive ? 0 : remaining;
        CStatistics.UpdatePlace(PlayerID, ahead);
        foreach (var pawn in GetLiveHeroes())
        {
            CStatistics.UpdatePlace(pawn.FCPlayer.UID, ahead);
        }
    }

    public CombatPlayerStatistics GetPlayerStatistics()
    {
        var record = CStatistics.Data.GetValueOrDefault(FCombatPlayer.PlayerUID) ?? new CombatPlayerStatistics();
        record.Perfomance = CombatGameMode.Instance?.CalculatePerfomance(record, ActiveMaxPlayers.Y) ?? 0f;
        return record;
    }
}
