/*
 * Follow subscribes to events on the pawns for deeds that announce themselves, and Look is then
 * called repeatedly to find the rest by inspecting state. Both end in the Seen and Faults sets,
 * which only grow and keep one entry per deed or message. Follow has to run first, because Look
 * reads the battle it stores.
 */
namespace Skarn.Tests;

/// <summary>Notes, frame by frame, what the computer players do and what nobody should.</summary>
public sealed class RivalWatch
{
    private const float StuckSeconds = 4f;

    /// <summary>
    /// The place and time from which a pawn's stuck clock runs. The entry is renewed only after
    /// more than 1 unit of travel from that place, so slow progress still adds up and counts as
    /// moving.
    /// </summary>
    private readonly Dictionary<CombatPawn, (Vector3 Place, float Since)> _lastMoved = [];
    private readonly HashSet<CombatPawn> _inStorm = [];
    private readonly List<Collider> _walls = [];
    private CombatGameMode _battle = null!;

    public enum Deed
    {
        TookOrb,
        Levelled,
        Evolved,
        HitRival,
        HitPlayer,
        UsedSkill,
        Fled,
        CameBackFromStorm,
    }

    public HashSet<Deed> Seen { get; } = [];

    public HashSet<string> Faults { get; } = [];

    public void Follow(CombatGameMode battle)
    {
        _battle = battle;
        foreach (var pawn in battle.CState.Pawns)
        {
            // Only a loss of health caused by another participant counts: healing, harm with no
            // positive source UID and self-inflicted harm are ignored.
            pawn.Health.EventOnChange += (_, _, delta, by) =>
                Note(pawn.IsPlayer ? Deed.HitPlayer : Deed.HitRival, delta < 0 && by > 0 && by != pawn.FCPlayer.UID);
            pawn.EventOnPickupTrigger += (item, _) => Note(Deed.TookOrb, !pawn.IsPlayer && item is XPPickup);
            pawn.EventOnLevelUpdate += (_, _) => Note(Deed.Levelled, !pawn.IsPlayer);
        }
    }

    /// <summary>Never asks the battle to stop.</summary>
    public bool Look()
    {
        foreach (var pawn in _battle.CState.Pawns)
        {
            // With radius zero only the pawn's centre is tested, so a body brushing a wall is no
            // fault.
            Physics.Overlap(Shape.Circle(pawn.Transform.Position.XY(), 0f), BattleLayers.ObstacleMask, _walls);
            Fault(pawn, "in a wall", pawn.Live && _walls.Count > 0);
            _walls.Clear();
            if (pawn is { Live: true, Controller: AIController rival })
            {
                LookAt(rival, pawn);
            }
            else
            {
                // Forgetting the pawn here keeps time spent dead from counting as stuck after a
                // revival.
                _inStorm.Remove(pawn);
                _lastMoved.Remove(pawn);
            }
        }

        return false;
    }

    private void LookAt(AIController rival, CombatPawn pawn)
    {
        var place = pawn.Transform.Position;
        Note(Deed.Evolved, pawn.FCPlayer.CurrentEvoForm.EvoLevel > 0);
        Note(Deed.UsedSkill, rival.ActiveSkills.Exists(skill => !rival.IsActiveSkillReadyToUse(skill.UID)));
        Note(Deed.Fled, rival.EState == AIBehaviourTree.EAIState.RUN_AWAY);
        if (_battle.Env.SafeAreaDistance(place) < -2f)
        {
            _inStorm.Add(pawn);
        }

        // Distances from -2 to 0 neither mark nor clear a pawn, so jitter on the border is no
        // return. Remove is true only for a marked pawn and clears the mark.
        Note(Deed.CameBackFromStorm, _battle.Env.SafeAreaDistance(place) > 0f && _inStorm.Remove(pawn));

        var walker = rival.Agent!.NMAgent;
        var hasFarToGo = walker.Destination is { } goal && Vector3.Distance(goal, place) > walker.StopDistance + 5f;
        // Arrival, a first sighting or real movement restarts the clock, which makes the elapsed
        // time below zero.
        if (!hasFarToGo || !_lastMoved.TryGetValue(pawn, out var last) || Vector3.Distance(last.Place, place) > 1f)
        {
            _lastMoved[pawn] = last = (place, GameTime.Now);
        }

        Fault(pawn, "stuck", GameTime.Now - last.Since > StuckSeconds);
    }

    private void Note(Deed deed, bool happened)
    {
        if (happened)
        {
            Seen.Add(deed);
        }
    }

    private void Fault(CombatPawn pawn, string what, bool happened)
    {
        if (happened)
        {
            Faults.Add($"{Scenes.ActiveName}: participant {pawn.FCPlayer.UID} is {what}");
        }
    }
}
