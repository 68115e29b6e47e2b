namespace Skarn;

/// <summary>Changes the hit points of every hit box that its collider touches.</summary>
public class Damage : Component, IContactListener
{
    public Collider MyCollider = null!;

    /// <summary>Negative hurts, positive heals.</summary>
    public int Amount;

    public bool bDestroyAfterImpact;

    /// <summary>Seconds that the collider stays armed; 0 or less is for good.</summary>
    public float Lifetime;

    public int InstigatorID = Health.NoOne;
    public bool bFriendlyFire;
    public bool bApplyImpulse;
    public float LifetimeLeft;

    public delegate void OnBeginPlay(Damage Comp);

    public event OnBeginPlay? EventOnBeginPlay;

    public void BeginPlay(int InstigatorIDToSet, bool bFriendlyFireToSet)
    {
        InstigatorID = InstigatorIDToSet;
        bFriendlyFire = bFriendlyFireToSet;
        EventOnBeginPlay?.Invoke(this);
    }

    public void HandleImpact()
    {
        if (bDestroyAfterImpact)
        {
            SceneObject.PoolDestroy();
        }
    }

    public void OnContactEnter(Collider other) => HandleImpact();

    protected override void OnEnable()
    {
        MyCollider.Enabled = true;
        LifetimeLeft = Lifetime;
    }

    protected override void OnUpdate()
    {
        if (LifetimeLeft > 0f)
        {
            LifetimeLeft -= GameTime.Delta;
            MyCollider.Enabled = LifetimeLeft > 0f;
        }
    }
}
