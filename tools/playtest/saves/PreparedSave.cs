namespace Skarn.Playtest;

/// <summary>A player who is past the first-run screens, for a test or a scenario to start from.</summary>
public sealed record PreparedSave
{
    public string Name { get; init; } = "Player";

    /// <summary>All quick matches. With none, the game goes to the first battle instead of the lobby.</summary>
    public int Battles { get; init; } = 1;

    public int Wins { get; init; }

    public float Performance { get; init; }

    public int Gold { get; init; }

    public int Gems { get; init; }

    public int Rating { get; init; }

    public bool AdsFree { get; init; }

    /// <summary>The active branch, whose first three forms are owned at level 1 with a card each.</summary>
    public string Character { get; init; } = LoadingGameMode.DefaultCharacter;

    /// <summary>More forms, or other numbers for the starting ones.</summary>
    public IReadOnlyList<(string UID, int Level, int Cards)> Forms { get; init; } = [];

    /// <summary>Idle boxes for the ordinary slots.</summary>
    public IReadOnlyList<string> Boxes { get; init; } = [];

    public ECombatMode Mode { get; init; } = ECombatMode.QUICK_MATCH;

    public ArcadeProgress Arcade { get; init; } = new();

    /// <summary>Whether the gift for opening each mode is taken, so that the lobby keeps <see cref="Mode"/>.</summary>
    public bool ModesSeen { get; init; } = true;

    /// <summary>Whether a timed sale may pop up over the lobby.</summary>
    public bool SalePopups { get; init; }

    /// <summary>Every mode open, and something to show on every screen.</summary>
    public static PreparedSave Veteran => new()
    {
        // Not a multiple of five, at which the ads-free offer pops up over the lobby.
        Battles = 31,
        Wins = 18,
        Performance = 0.65f,
        Gold = 2450,
        Gems = 180,
        Rating = 540,
        Forms =
        [
            ("WOLF_1", 3, 15), ("WOLF_2", 2, 3), ("WOLF_4", 1, 1), ("BEETLE_1", 2, 7), ("BEETLE_2", 1, 1),
            ("RAPTOR_1", 1, 4), ("SNAKE_1", 2, 2), ("SNAKE_2", 1, 0), ("CHICK_1", 1, 2), ("MANTICORE", 1, 0),
        ],
        Boxes = ["CommonBox", "RareBox", "EpicBox"],
        Arcade = new ArcadeProgress { ChapterIndex = 1 },
    };

    /// <summary>Stores the player in the running world's preferences. Call it before the game starts up.</summary>
    public void Write()
    {
        Persistence.SaveEncrypted(User.PrefsKey, Record());
        Persistence.SaveEncrypted(Inventory.PrefsInventoryKey, Items());
        Arcade.Save();
        if (Boxes.Count > 0)
        {
            Persistence.SaveEncrypted(LootBoxController.SaveFileKey, Slots());
        }

        if (!SalePopups)
        {
            Persistence.SaveTimeToPersist(UISalesButton.LastSalePopupShown, WallClock.LocalNow.AddYears(10));
        }

        Preferences.Store.SetInt(Constants.Prefs.TermsAccepted, 1);
        Preferences.Store.SetInt(Constants.Prefs.ModeChosen, (int)Mode);
        foreach (var mode in Enum.GetValues<ECombatMode>())
        {
            Preferences.Store.SetInt($"Mode_{(int)mode}", ModesSeen ? 1 : 0);
        }
    }

    private FUser Record()
    {
        var user = FUser.New();
        user.Name = Name;
        user.CurrentActiveEvoBranch = ConfigAssets.Current.Forms.Get($"{Character}_1")?.EvoBranch ?? 0;
        user.UpdateStat(StatKeys.TotalBattles, Battles, bSet: true);
        user.UpdateStat(StatKeys.QMTotalBattles, Battles, bSet: true);
        user.UpdateStat(StatKeys.QMTodaysBattles, Battles, bSet: true);
        user.UpdateStat(StatKeys.QMTotalWins, Wins, bSet: true);
        user.UpdateStat(StatKeys.AvPerfomance, Performance, bSet: true);
        return user;
    }

    private ItemStore Items()
    {
        var store = new ItemStore();
        store.Add(new Item(Constants.ItemTypes.Resource, Constants.Inv.Soft, Gold));
        store.Add(new Item(Constants.ItemTypes.Resource, Constants.Inv.Hard, Gems));
        store.Add(new Item(Constants.ItemTypes.Resource, Constants.Inv.Rating, Rating));
        store.Add(AdsFree ? new Item(Constants.Ads.AdsFree, Constants.Ads.AdsFree, 1) : null);

        var starting = LoadingGameMode.StartingFormUIDs(Character).Select(uid => (UID: uid, Level: 1, Cards: 1));
        foreach (var (uid, level, cards) in Forms.UnionBy(starting, form => form.UID))
        {
            store.Add(new Item(Constants.Inv.EvoFormType, uid, cards, level));
        }

        return store;
    }

    private FLootBoxStore Slots()
    {
        var config = ConfigAssets.Current.Boxes;
        var waiting = new Queue<string>(Boxes);
        return new FLootBoxStore
        {
            Slots = config.StoreSettings.Slots.ConvertAll(slot => slot.IsEmpty() && waiting.TryDequeue(out var uid)
                ? new FLootBox(config.GetBox(uid)) { State = FLootBox.EState.IDLE }
                : null),
        };
    }
}
