/*
 * Finds a projectile by scanning the list; the first match wins, null entries are passed over, and
 * an unknown UID gives null.
 */
namespace Skarn;

public class ProjectilesSO
{
    public List<FProjectile> AllProjectiles = [];

    public FProjectile? Get(string? UID)
    {
        // Runs for every shot, so no closure.
        foreach (var projectile in AllProjectiles)
        {
            if (projectile is not null && projectile.UID == UID)
            {
                return projectile;
            }
        }

        return null;
    }
}
