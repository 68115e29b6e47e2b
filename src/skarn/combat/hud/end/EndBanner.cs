namespace Skarn;

/// <summary>Dresses the end screen for a victory or a defeat, around the creature as the battle left it.</summary>
public class EndBanner : Component
{
    public SceneObject[] VictoryDress = [];
    public SceneObject[] DefeatDress = [];
    public CreatureStage Stage = null!;

    public void Show(bool won, CombatPawn? hero)
    {
        Array.ForEach(won ? VictoryDress : DefeatDress, part => part.SetActive(true));
        if (hero?.MyVisual?.CurrentForm.OrNull() is { } form)
        {
            Stage.Fit(form);
            Assets.Spawn(form.UID, Stage.Transform);
        }
    }
}
