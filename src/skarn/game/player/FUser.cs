namespace Skarn;

/// <summary>The player's stored record.</summary>
public class FUser
{
    public string Name = "";
    public Stats? StatsData;

    /// <summary>The grid column of the creature that the player fights with.</summary>
    public int CurrentActiveEvoBranch;

    public static FUser New() => new()
    {
        Name = "Player",
        StatsData = new Stats
        {
            Data = new() { [StatKeys.QMTotalBattles] = 0, [StatKeys.QMTotalWins] = 0, [StatKeys.QMTotalKills] = 0 },
        },
    };

    public float GetStat(string UID) => StatsData?.Get(UID) ?? 0f;

    public float UpdateStat(string UID, float Delta, bool bSet) => (StatsData ??= new Stats()).Update(UID, Delta, bSet);

    /// <summary>Moves the player to a branch they own when the active one is not theirs.</summary>
    public void Validate(Inventory? Inv)
    {
        if (Inv is null)
        {
            return;
        }

        // A branch outside the grid would be tested as a random one, and leave the player without a creature.
        if (Evolution.Forms is { } forms && forms.Get(CurrentActiveEvoBranch, 0) is null)
        {
            CurrentActiveEvoBranch = 0;
        }

        if (Evolution.UserHasBranch(CurrentActiveEvoBranch))
        {
            return;
        }

        foreach (var (uid, _) in Inv.AllItems.Get(Constants.Inv.EvoFormType) ?? [])
        {
            if (Evolution.GetUserForm(uid) is { } form && Evolution.UserHasBranch(form.EvoGridColumn))
            {
                CurrentActiveEvoBranch = form.EvoGridColumn;
            }
        }
    }
}
