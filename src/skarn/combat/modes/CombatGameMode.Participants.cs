/*
 * Decides who takes part in a battle and how strong the rivals are. GenerateStartData creates the
 * player first, then fills the remaining places with rivals whose unit level is drawn around the
 * player's. AdjustLevelForAI works later, during the battle, when a rival is brought back. Most
 * steps are virtual, so a mode can replace one and keep the rest.
 */
namespace Skarn;

public partial class CombatGameMode
{
    /// <summary>
    /// Each participant takes the next number, the player 0 and the rivals 1, 2 and so on, so all
    /// are on teams of their own. GenerateStartData resets it for each new list.
    /// </summary>
    private int TeamCounter;

    protected virtual CombatStartData GenerateStartData()
    {
        TeamCounter = 0;
        var data = new CombatStartData
        {
            ActiveMaxPlayers = CSettings.Match.ActiveMaxPlayers,
            Players = [GeneratePlayerData()],
        };
        GenerateAIPlayersData(data);
        return data;
    }

    protected virtual FCombatPlayer GeneratePlayerData() => new()
    {
        UID = FCombatPlayer.PlayerUID,
        TeamID = TeamCounter++,
        HeroName = SkarnGameInstance.GetUserName(),
        CurrentEvoForm = new FEvoForm(SkarnGameInstance.GetCurrentEvoForm()),
    };

    protected virtual void GenerateAIPlayersData(CombatStartData StartData)
    {
        // Relies on the player being first in the list. Without a unit there, the rivals are
        // scaled from level 1.
        var playerUnit = StartData.Players.GetSafe(0)?.CurrentEvoForm?.Unit;
        if (playerUnit is null)
        {
            Log.Error("Player unit is null!");
        }

        var available = GetAvailableAIUnits();
        // Starts at 1 because the player already fills a place: an X of 10 gives 9 rivals.
        for (var id = 1; id < StartData.ActiveMaxPlayers.X; id++)
        {
            StartData.Players.Add(GenerateAIPlayerData(id, TeamCounter++, available, playerUnit?.Lvl ?? 1));
        }
    }

    protected virtual FCombatPlayer GenerateAIPlayerData(
        int ID, int TeamID, List<FEvoForm>? AvailableUnits, int PlayerUnitLevel) => new()
        {
            UID = ID,
            TeamID = TeamID,
            HeroName = RandomNames.GetName(),
            CurrentEvoForm = GenerateUnitForAI(AvailableUnits, PlayerUnitLevel),
        };

    protected virtual List<FEvoForm>? GetAvailableAIUnits() => Evolution.GetAllBaseForms();

    protected virtual FEvoForm GenerateUnitForAI(List<FEvoForm>? AvailableUnits, int PlayerUnitLevel)
    {
        if (AvailableUnits.Random() is not { } drawn)
        {
            Log.Error("Unable to generate unit for AI! Please fix it!");
            return Evolution.GetBaseFormForBranch(-1)!;
        }

        var form = new FEvoForm(drawn);
        var range = CSettings.AI.AIUnitLevelCoef;
        // With a range of 0.8 to 1.2, a player's unit at level 10 meets levels 8 to 12. The lower
        // bound of 1 catches products that round to 0.
        form.Unit.Lvl = Math.Max(1, Maths.RoundToInt(Rng.Range(range.X, range.Y) * PlayerUnitLevel));
        return form;
    }

    /// <summary>Raises a rival towards the player's battle level: the better the player, the closer.</summary>
    protected virtual void AdjustLevelForAI(CombatPawnController Controller)
    {
        if (CState.GetPlayerHero() is not { } player)
        {
            return;
        }

        var skill = Maths.Clamp01(SkarnGameInstance.CurrentUser?.AverageCombatPerfomance() ?? 0f);
        var range = CSettings.AI.AICombatLevelCoef;
        // With a range of 0.5 to 1, a skill of 0.5 and a player at level 8, the target is 0.75 * 8
        // = 6. Without a user the skill is 0 and the low end of the range applies.
        var level = Maths.RoundToInt(Maths.Lerp(range.X, range.Y, skill) * player.Levels.CurrentLevel);
        // Levels are only ever raised here, and a missing pawn makes the comparison false.
        if (Controller.Pawn?.Levels.CurrentLevel < level)
        {
            Controller.SetLevel(level, true);
        }
    }
}
