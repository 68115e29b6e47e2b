namespace Skarn.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Fells every rival in the player's name, and waits for the result.</summary>
    public CombatResult WinBattle()
    {
        var state = Battle.CState;
        Until(Won, timeout: 60f, what: "the battle to be won");
        return state.CResult!;

        bool Won()
        {
            if (state.bRunning && state.GetLiveHeroes().Find(pawn => !pawn.IsPlayer) is { } rival)
            {
                Fell(rival, FCombatPlayer.PlayerUID);
            }

            return state.CResult is not null;
        }
    }

    /// <summary>Fells the player once any shield is gone, and waits for the revive offer or the result.</summary>
    public void Fall()
    {
        var state = Battle.CState;
        Until(Fallen, what: "the player to fall");

        bool Fallen()
        {
            Fell(state.GetPlayerHero()!, Health.NoOne);
            return state.bPlayerReviveIsInProgress || state.CResult is not null;
        }
    }

    /// <summary>Leaves a won chest for later, or loses it when it has no slot, and taps on to what follows.</summary>
    public void LeaveEndScreen()
    {
        string[] waysOut = ["Frame/Close", "Later", "LoseIt", "NextButton"];
        string? way = null;
        while (way != "NextButton")
        {
            Until(() => (way = Array.Find(waysOut, CanTap)) is not null, what: "a way out of the end screen");
            Tap(way!);
        }
    }

    private static void Fell(CombatPawn pawn, int killer) => pawn.Health.DeltaHP(-999_999, killer);
}
