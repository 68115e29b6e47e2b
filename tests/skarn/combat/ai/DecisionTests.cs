/*
 * Checks what a rival decides, which skills it spends and how it charges a blow. The constructor
 * puts the rival at the origin, and Perceive sets the two inputs, the player's distance and the
 * rival's health, before the decision code is called directly. Since the player is to the right,
 * the sign of X tells approach from flight.
 */
using static Skarn.AIBehaviourTree;

namespace Skarn.Tests;

/// <summary>One rival in the middle of the field, and the player some way to its right.</summary>
public sealed class DecisionTests : BattleTest
{
    private readonly AIController _rival;

    public DecisionTests()
    {
        StartQuickMatch(atOnce: 2, inAll: 2);
        _rival = State.AIControllers[0];
        _rival.SetPawnPos(Vector3.Zero);
    }

    /// <summary>
    /// Between 24 and 26 units the rival starts to close in whatever its health. Nearby, health
    /// decides: at 0.4 it attacks and at 0.3 it runs, unless the berserk chance makes it keep its
    /// distance. Chances of 0 and 1 leave nothing to luck.
    /// </summary>
    [Theory]
    [InlineData(26f, 0.2f, 0f, EAIState.MOVE_TO, true, 18.75f)]
    [InlineData(24f, 1f, 0f, EAIState.MOVE_TO, false, 0f)]
    [InlineData(8f, 0.4f, 0f, EAIState.MOVE_TO, true, 0f)]
    [InlineData(8f, 0.3f, 0f, EAIState.RUN_AWAY, true, 0f)]
    [InlineData(8f, 0.3f, 1f, EAIState.KEEP_DISTANCE, true, 0f)]
    public void DistanceAndHealthDecideWhatARivalDoes(
        float distance, float health, float berserk, EAIState state, bool mindsPlayer, float stopsAt)
    {
        _rival.BTree!.BerserkChance = berserk;
        Perceive(distance, health);
        Assert.Equal(state, _rival.BTree.UpdateState());
        Assert.Equal((mindsPlayer, stopsAt), (_rival.Board.TargetObj == Hero.Transform, _rival.Board.StopDistance));

        _rival.SwitchState(state);
        var headsLeft = _rival.Agent!.NMAgent.Destination!.Value.X < 0f;
        // Only a rival that minds the player has a direction to check; one that roams may head
        // either way.
        Assert.True(!mindsPlayer || headsLeft == (state == EAIState.RUN_AWAY));
    }

    [Theory]
    [InlineData(20f, 1f, "S_SHOT_FIRE")]
    [InlineData(8f, 1f, "S_SHOT_FIRE S_DASH")]
    [InlineData(20f, 0.2f, "S_SHOT_FIRE S_FULL_HEAL")]
    public void ASkillIsUsedOnlyWhenItIsOfUse(float distance, float health, string used)
    {
        string[] skills = ["S_SHOT_FIRE", "S_DASH", "S_FULL_HEAL", "S_RAGE"];
        Array.ForEach(skills, _rival.ApplySkill);
        Perceive(distance, health);
        _rival.CheckActiveSkillsUsability();
        // A skill that is no longer ready has been used. S_RAGE is given as well but stays ready
        // in all three rows.
        Assert.Equal(used, string.Join(' ', skills.Where(skill => !_rival.IsActiveSkillReadyToUse(skill))));
    }

    [Fact]
    public void ARivalChargesWhileItsEnemyIsOutOfReachAndSpendsTheChargeOnItsBlow()
    {
        Perceive(distance: 12f, health: 1f);
        // At speed 0 the rival cannot close the 12 units, so it goes on charging instead of
        // striking.
        _rival.Pawn!.MoveComp.SetSpeed(0f);
        _rival.bActive = true;
        Game.Wait(4.5f);
        Assert.Equal(3f, _rival.GetCummulativeDamageMF());

        _rival.Pawn.FirePower.Fire(0, 1f);
        Assert.Equal(1f, _rival.GetCummulativeDamageMF());
    }

    private void Perceive(float distance, float health)
    {
        State.Player!.SetPawnPos(new Vector3(distance, 0f, 0f));
        Game.Step(3);
        // Health is set after the steps so that nothing in them can change it, and the blackboard
        // is refreshed last because the decisions read from there.
        _rival.Pawn!.Health.Restore((int)(1000 * health), 1000);
        _rival.UpdateBlackBoard();
    }
}
