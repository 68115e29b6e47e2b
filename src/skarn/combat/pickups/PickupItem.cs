namespace Skarn;

/// <summary>Something that a pawn collects by touching it.</summary>
public class PickupItem : Component
{
    public CircleCollider MyCollider = null!;
    public Transform? VisualParent;

    public delegate void OnPickup(PickupItem Item);

    /// <summary>A subscriber takes over hiding the item.</summary>
    public event OnPickup? EventOnPickup;

    public virtual IEnumerator<Wait> BeginPlayCoroutine()
    {
        yield return Wait.Frame;
    }

    public virtual bool Pickup(CombatPawn? CHero)
    {
        if (EventOnPickup is null)
        {
            SceneObject.SetActive(false);
        }

        EventOnPickup?.Invoke(this);
        return true;
    }
}
