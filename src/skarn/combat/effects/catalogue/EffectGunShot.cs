/*
 * Looks the gun up on the pawn by UID, adds it from Configs if it is missing, and fires it by its
 * index.
 */
namespace Skarn;

/// <summary>Fires a gun once. The pawn gets the gun at the first shot and keeps it.</summary>
public class EffectGunShot(FEffect data) : InstantEffect(data)
{
    public string? GunUIDToShot = data.SVals.GetSafe(0);
    public int GunIndex = -1;

    protected override void Apply()
    {
        if (!GunUIDToShot.NotNulAndEmpty())
        {
            return;
        }

        var weapons = Owner.FirePower;
        if (weapons.GetGunByUID(GunUIDToShot) is null && Configs.Exist
            && Configs.GetGunData(GunUIDToShot) is { } record)
        {
            /// <summary>
            /// Set only when this effect adds the gun; it stays -1 if the pawn already had it, so
            /// the shot below uses gun.Index.
            /// </summary>
            GunIndex = weapons.AddGun(record, null);
            if (GunIndex < 0)
            {
                Log.Error($"Activate SHOT -> UNABLE TO ADD GUN! {GunUIDToShot}");
            }
        }

        // Looked up again, to cover both a gun held before and one just added.
        if (weapons.GetGunByUID(GunUIDToShot) is { } gun)
        {
            weapons.Fire(gun.Index, 1f);
        }
        else
        {
            Log.Error($"Unable to shot! No gun found! {GunUIDToShot}");
        }
    }
}
