namespace Skarn;

/// <summary>One participant's creature. It decides nothing: its controller and the battle mode drive it.</summary>
public partial class CombatPawn : Component, IContactListener
{
    public CircleCollider ColliderTrigger = null!;
    public CombatPawnController? Controller;
    public CombatMovement2D MoveComp = null!;
    public CombatFirePower FirePower = null!;
    public AIAgent? AIAgent;
    public Health Health = null!;
    public EffectsController Effects = null!;
    public FCombatPlayer FCPlayer = new();
    public bool bVisible = true;
    public float DisableAfterDeathDelay = 0.01f;

    /// <summary>Extra lives left.</summary>
    public int Revives;

    public UICombatPawn? PawnUI;
    public ProgressConfigSO LevelsProgressConfig = new();
    public AProgress Levels = new();
    public CombatPawnVisual? MyVisual;

    /// <summary>How hard a bumped pawn is pushed away, as a multiple of this pawn's speed.</summary>
    public float ImpulseSpeedMF;

    public float ImpulseTime;

    /// <summary>The ring's colour for the player, then for computer players.</summary>
    public List<Color> PlayerEnemyColors = [];

    public WorldSprite? CircleUnderTheHero;

    private readonly List<CombatMovement2D> _touching = [];

    public delegate void OnPickupTrigger(PickupItem Item, bool bInRange);

    public delegate void OnPawnDeadEnd(CombatPawn Pawn);

    public delegate void OnAnimTrigger(string AnimUID);

    public delegate void OnLevelUpdate(CombatPawn Pawn, int Delta);

    public event OnPickupTrigger? EventOnPickupTrigger;

    public event OnPawnDeadEnd? EventOnCombatHeroDeadEnd;

    public event OnAnimTrigger? EventOnAnimTrigger;

    public event OnLevelUpdate? EventOnLevelUpdate;

    public bool Live => Health.HP > 0;

    /// <summary>Whether this is the human player's creature.</summary>
    public bool IsPlayer => FCPlayer.UID == FCombatPlayer.PlayerUID;

    public float Scale => Transform.LocalScale.X;

    public void InitAI(AIController Ctr) => AIAgent = Ctr.Agent;

    /// <summary>Returns the number of levels gained.</summary>
    public int AddXP(int Delta)
    {
        var gained = Math.Max(0, Levels.ReportProgress(Delta));
        if (gained > 0)
        {
            EventOnLevelUpdate?.Invoke(this, gained);
        }

        MyVisual?.OnAddXP();
        return gained;
    }

    public void AnimTrigger(string AnimUID) => EventOnAnimTrigger?.Invoke(AnimUID);

    public void OnContactEnter(Collider other)
    {
        if (other.SceneObject.Layer == BattleLayers.Movable && other.Get<CombatMovement2D>() is { } body)
        {
            _touching.Add(body);
            PushAway(body);
        }
        else
        {
            ReportPickup(other, true);
        }
    }

    public void OnContactExit(Collider other)
    {
        if (other.Get<CombatMovement2D>() is { } body)
        {
            _touching.Remove(body);
        }

        ReportPickup(other, false);
    }

    // One push is not always enough, and computer players left inside each other would never face each other again.
    protected override void OnUpdate()
    {
        foreach (var body in _touching)
        {
            if (body.ImpulseRemainedTime <= 0f)
            {
                PushAway(body);
            }
        }
    }

    // Late, because agents move after the updates.
    protected override void OnLateUpdate()
    {
        if (AIAgent != null)
        {
            Transform.Position = AIAgent.Transform.Position;
        }
    }

    private void PushAway(CombatMovement2D body)
    {
        var away = (body.Transform.Position - MoveComp.Transform.Position).Normalized().XY();
        body.Push(away, MoveComp.Speed * ImpulseSpeedMF, ImpulseTime);
    }

    private void ReportPickup(Collider other, bool inRange)
    {
        if (other.SceneObject.Layer == BattleLayers.Pickup && other.Get<PickupItem>() is { } item)
        {
            EventOnPickupTrigger?.Invoke(item, inRange);
        }
    }
}
