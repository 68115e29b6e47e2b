/*
 * Turns a contact with the mine into an explosion credited to the mine's owner, then returns the
 * mine to its pool. The base class decides who sets it off.
 */
namespace Skarn;

public class SpawnMine : SpawnObjectOnTrigger
{
    public WorldSprite? CircleUnderTheMine;
    public Color FriendColor;
    public Color EnemyColor;

    public override void SetInstigator(int Instigator)
    {
        base.SetInstigator(Instigator);
        CircleUnderTheMine?.Color = Instigator == FCombatPlayer.PlayerUID ? FriendColor : EnemyColor;
    }

    public override SceneObject? OnObjectSpawned(Health? HPComp)
    {
        var explosion = base.OnObjectSpawned(HPComp);
        if (explosion != null && HPComp != null)
        {
            if (explosion.Get<Damage>() is { } blast)
            {
                // Negated: a mine with Damage 100 gives the blast an Amount of -100.
                blast.Amount = -Damage;
                blast.BeginPlay(InstigatorID, false);
            }

            // Cleared only after the blast has taken the owner's ID.
            InstigatorID = Health.NoOne;
            SceneObject.PoolDestroy();
        }

        return explosion;
    }
}
