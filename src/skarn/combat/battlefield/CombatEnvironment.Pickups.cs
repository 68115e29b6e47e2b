/*
 * Stocks, places and takes back the battlefield's pickups. Effect pickups are a fixed stock:
 * StockEffectPickups sorts them by effect, PlaceEffectPickup shows an idle one, and OnItemPickup
 * hides it again. Orbs are spawned over a grid by SpawnExperiencePickups and, once taken, are
 * reported to XPPickupRespawner. BeginPlayCoroutine waits for the stocking to end before it strews
 * the orbs.
 */
namespace Skarn;

public partial class CombatEnvironment
{
    private const float DropRadius = 2f;

    public Transform? EffectPickupsParent;
    public Transform? ExperienceContainer;

    /// <summary>By the effect they grant. They stay hidden until they are placed.</summary>
    public Dictionary<string, List<PickupItem>> EffectPickupsTable = [];

    /// <summary>The area that is strewn with orbs.</summary>
    public BoxCollider? InsideTheLevel;
    public Template? ExperienceTemplate;
    public float ExpStep = 10f;
    public List<PickupItem> ExperiencePickups = [];
    public XPPickupRespawnHelper? XPPickupRespawner;

    /// <summary>False when every pickup of that effect is already lying on the field.</summary>
    public bool PlaceEffectPickup(string EffectUID, Vector3 Position)
    {
        var place = Position.NearInCircleRaidus(DropRadius);
        // Being inactive is what marks a pickup as free; there is no other flag. An effect that
        // was never stocked also ends in false.
        if (EffectPickupsTable.GetValueOrDefault(EffectUID)?.Find(item => !item.IsActiveAndEnabled) is not { } idle)
        {
            return false;
        }

        idle.Transform.Position = place;
        idle.SceneObject.SetActive(true);
        return true;
    }

    private static void OnItemPickup(PickupItem Item) => Item.SceneObject.SetActive(false);

    private IEnumerator<Wait> StockEffectPickups()
    {
        EffectPickupsTable = [];
        // Walks a copy of the children, because the loop pauses at each yield and the list could
        // change meanwhile. Without a parent the table stays empty.
        foreach (var child in EffectPickupsParent?.Children.ToList() ?? [])
        {
            if (child.SceneObject.Get<EffectPickup>() is not { } pickup)
            {
                Log.Error("Pickup container has object without the PickupItem Component!");
                continue;
            }

            yield return Wait.For(pickup.BeginPlayCoroutine());
            EffectPickupsTable.TryAdd(pickup.EffectToAdd, []);
            EffectPickupsTable[pickup.EffectToAdd].Add(pickup);
            // Subscribed before the Pickup call below, so that an event raised by that call
            // already reaches OnItemPickup, which hides the item.
            pickup.EventOnPickup += OnItemPickup;
            pickup.Pickup(null);
        }
    }

    /// <summary>An orb somewhere in each cell of a grid, on walkable ground.</summary>
    private void SpawnExperiencePickups()
    {
        if (ExperienceTemplate is null)
        {
            return;
        }

        if (InsideTheLevel == null)
        {
            Log.Error("Unable to get Level Bounds!");
            return;
        }

        ExperiencePickups = [];
        var (min, max, jitter) = (InsideTheLevel.Bounds.Min, InsideTheLevel.Bounds.Max, ExpStep / 2f);
        // A step of zero would never advance x or y, so the loop demands a positive one. Bounds
        // from -20 to 20 with a step of 10 give columns at -20, -10, 0 and 10, each orb drawn up
        // to 5 to either side.
        for (var x = min.X; ExpStep > 0f && x < max.X; x += ExpStep)
        {
            for (var y = min.Y; y < max.Y; y += ExpStep)
            {
                var drawn = new Vector3(Rng.Range(x - jitter, x + jitter), Rng.Range(y - jitter, y + jitter), 0f);
                var place = Navigation.NearestWalkable(drawn);
                // Clamping leaves a point unchanged only if it lies within the bounds. Jitter at
                // the edge, or the move to walkable ground, can carry it outside, and that cell
                // then gets no orb.
                if (Vector2.Clamp(place.XY(), min, max) == place.XY())
                {
                    SpawnOrb(ExperienceTemplate, place);
                }
            }
        }
    }

    private void SpawnOrb(Template template, Vector3 place)
    {
        // Spawned inactive and switched on after placement, so that it is never active in the
        // wrong spot.
        var orb = template.Spawn(ExperienceContainer, active: false);
        orb.Transform.SetPlacement(place, Quaternion.Identity);
        orb.SetActive(true);
        var item = orb.Require<PickupItem>();
        item.EventOnPickup += PComp_EventOnPickup;
        ExperiencePickups.Add(item);
    }

    private void PComp_EventOnPickup(PickupItem Item)
    {
        XPPickupRespawner?.OnXPPickup(Item);

        // An orb hides itself once it has flown into its taker.
        if (Item is not XPPickup)
        {
            OnItemPickup(Item);
        }
    }
}
