namespace Skarn;

/// <summary>The battlefield: its spawn points, its pickups and its safe zone.</summary>
public partial class CombatEnvironment : Component
{
    private const int MaxRespawnTries = 5;

    public List<Transform> SpawnPoints = [];
    public bool bRandomizeSpawnPointIndex = true;
    public int CurrentSpawnPointIndex;

    /// <summary>The spawn points that the storm has not reached yet.</summary>
    public List<Transform> SafeSpawnPoints = [];
    public int SafeSpawnPointIndex;
    public Transform? SpawnPosParent;

    /// <summary>Mines and the like, which go back to the pool when the battle ends.</summary>
    public List<SceneObject> OtherSpawnedObjects = [];
    public SafeArea SArea = null!;

    /// <summary>A squared distance.</summary>
    public float RespawnAIMinDistancefromPlayer = 1200f;
    public List<float> PossibleAngles = [];
    public NavigationArea? Ground;

    public IEnumerator<Wait> BeginPlayCoroutine()
    {
        InitSpawnPoints();
        yield return Wait.For(StockEffectPickups());
        CurrentSpawnPointIndex = bRandomizeSpawnPointIndex ? Rng.Range(0, SpawnPoints.Count) : 0;
        SpawnExperiencePickups();
        SArea.BeginPlay();
        XPPickupRespawner?.BeginPlay(SArea);
        yield return Wait.Frame;
    }

    public Transform? GetSpawnPoint()
    {
        if (SpawnPoints.Count == 0)
        {
            Log.Error("No more Spawn points!");
            return null;
        }

        CurrentSpawnPointIndex = (CurrentSpawnPointIndex + 1) % SpawnPoints.Count;
        return SpawnPoints[CurrentSpawnPointIndex];
    }

    /// <summary>A point inside the safe zone and out of the player's sight, as far as there is one.</summary>
    public Transform? GetRespawnPoint()
    {
        SafeSpawnPoints.RemoveAll(point => SafeAreaDistance(point.Position) < 0f);
        if (SafeSpawnPoints.Count == 0)
        {
            Log.Error("No more Respawn points!");
            return SpawnPoints.Random();
        }

        if (CombatGameMode.Instance?.CState.GetPlayerHero() is { } player)
        {
            for (var tries = Math.Min(SafeSpawnPoints.Count, MaxRespawnTries); tries > 0; tries--)
            {
                var point = NextSafePoint();
                if (Vector3.DistanceSquared(point.Position, player.Transform.Position) > RespawnAIMinDistancefromPlayer)
                {
                    return point;
                }
            }

            Log.Error("Unable to find respawn pos far from player!");
        }

        return NextSafePoint();
    }

    /// <summary>How far a position is inside the safe zone; negative outside it.</summary>
    public float SafeAreaDistance(Vector3 Pos) => SArea.CurrentRadius() - Pos.XY().Length();

    public void OnNewObjectSpawned(SceneObject GO)
    {
        if (!OtherSpawnedObjects.Contains(GO))
        {
            OtherSpawnedObjects.Add(GO);
        }
    }

    public void EndPlay()
    {
        foreach (var spawned in OtherSpawnedObjects.Where(spawned => spawned != null && spawned.IsActiveSelf))
        {
            spawned.PoolDestroy();
        }

        SArea.Enabled = false;
    }

    protected override void OnCreate()
    {
        if (PossibleAngles.Count > 0)
        {
            Transform.RotateWorld(new Vector3(0f, 0f, Rng.Pick(PossibleAngles)));
        }
    }

    // The walls are children, and do not exist yet when this object is created.
    protected override void OnStart() => Ground?.Scan();

    private void InitSpawnPoints()
    {
        if (SpawnPosParent != null)
        {
            SpawnPoints = [.. SpawnPosParent.Children];
            SafeSpawnPoints = [.. SpawnPoints];
        }
    }

    private Transform NextSafePoint()
    {
        SafeSpawnPointIndex = (SafeSpawnPointIndex + 1) % SafeSpawnPoints.Count;
        return SafeSpawnPoints[SafeSpawnPointIndex];
    }
}
