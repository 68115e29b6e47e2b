/*
 * Stretches, places, turns and colours one line between two cards of the evolution grid. BeginPlay
 * stores both ends and the row height; Refresh then works from the cards' current positions and
 * states, so it needs the cards placed first.
 */
using static Skarn.UIEvoFormEntry.EState;

namespace Skarn;

/// <summary>The arrow from a form to one that it evolves into.</summary>
public sealed class UIEvoFormConnectionLine : UiComponent
{
    public Image Image = null!;
    public UIEvoFormEntry? E1;
    public UIEvoFormEntry? E2;

    /// <summary>Both ends owned; on the active branch's path; an end missing.</summary>
    public List<Color> ConnectionColors = [];
    public float GridHeight;

    public void BeginPlay(UIEvoFormEntry E1ToSet, UIEvoFormEntry E2ToSet, float GridWidth, float GridHeightToSet)
    {
        (E1, E2, GridHeight) = (E1ToSet, E2ToSet, GridHeightToSet);
        Refresh();
    }

    public void Refresh()
    {
        if (E1 == null || E2 == null)
        {
            return;
        }

        var (from, to) = (MiddleOf(E1.Rect), MiddleOf(E2.Rect));
        Rect.SizeDelta = Rect.SizeDelta with { Y = GridHeight * (E2.Data.EvoGridRow - E1.Data.EvoGridRow) };
        Rect.AnchoredPosition = (from + to) / 2f;
        Rect.LocalRotation = Rotations.AboutZ(-(to - from).Normalized().Angle());
        // One end in HAVE is enough for index 2, just as a missing one is; CAN_EVOLVE beside
        // CAN_EVOLVE_NOW falls through to 0.
        Image.Color = ConnectionColors.GetSafe((E1.CurrentState, E2.CurrentState) switch
        {
            (CAN_EVOLVE_NOW, CAN_EVOLVE_NOW) => 1,
            (DONT_HAVE or HAVE, _) or (_, DONT_HAVE or HAVE) => 2,
            _ => 0,
        });
    }

    /// <summary>
    /// A card's anchored position is its top left corner, so its middle lies half a width right and
    /// half a height down.
    /// </summary>
    private static Vector2 MiddleOf(UiRect entry) => entry.AnchoredPosition + entry.Size * new Vector2(0.5f, -0.5f);
}
