/*
 * Watches the controller's blackboard on a slow tick and switches damage accumulation on or off.
 * BeginPlay subscribes to the first gun and starts the ticking, and the end of that gun's fire
 * resets the charge.
 */
namespace Skarn;

/// <summary>Charges a computer player's next shot while an enemy is in sight but out of reach.</summary>
public class AIController_DamageAccumComponent : WithTickingCoroutine
{
    public AIController? MyController;
    public CombatGun? MyCGun;

    public void BeginPlay(AIController MyControllerToSet)
    {
        MyController = MyControllerToSet;
        MyCGun = MyController.Pawn?.FirePower.GetGunByIndex(0);
        if (MyCGun == null)
        {
            Log.Error("Unable to get Gun!");
        }

        // Without a gun the ticking still starts, but nothing here resets the charge.
        MyCGun?.EventOnEndFire += OnEndFire;
        ToggleTickCoroutine(true);
    }

    public override void TickRoutine()
    {
        if (MyController == null || MyController.Pawn == null)
        {
            return;
        }

        // A ready gun stops the charging, and an enemy without one starts it; with neither, the
        // flag keeps its last value.
        if (!MyController.Board.ReadyGuns.IsNullOrEmpty())
        {
            MyController.bCummulateDamage = false;
        }
        else if (MyController.Board.NearestEnemy != null)
        {
            MyController.bCummulateDamage = true;
        }
    }

    protected override void OnDestroy()
    {
        // Without this the gun would go on calling a destroyed component.
        MyCGun?.EventOnEndFire -= OnEndFire;
        ToggleTickCoroutine(false);
    }

    private void OnEndFire(int gunIndex) => MyController?.ResetCharge();
}
