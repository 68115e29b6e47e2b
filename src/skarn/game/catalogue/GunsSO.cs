/*
 * Finds a gun by its ID, giving null for an empty or unknown one.
 */
namespace Skarn;

public class GunsSO
{
    public List<FGun> Data = [];

    public FGun? Get(string? UID) => UID.NotNulAndEmpty() ? Data.Find(gun => gun.ID == UID) : null;
}
