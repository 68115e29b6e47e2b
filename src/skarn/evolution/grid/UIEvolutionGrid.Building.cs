/*
 * Fills the board with cards, level numerals and connection lines. InitFormEntries sizes the
 * parents and spawns the cards row by row, and InitFormConnections then joins them. That order
 * matters, since the lines look up their ends in EntriesTable and measure cards that are already
 * in place.
 */
namespace Skarn;

public sealed partial class UIEvolutionGrid
{
    public Vector2 GridStep;
    public Template EvoFormEntryTemplate = null!;
    public UiRect FormsParent = null!;
    public Template EvoFormConnectionTemplate = null!;
    public UiRect ConnectionsParent = null!;
    public Template UIEvoFormLevelTemplate = null!;

    /// <summary>The room that the board keeps round the cells, for the numerals and the placeholder.</summary>
    public Vector2 Surround;

    /// <summary>Row by row, from the left.</summary>
    public List<UIEvoFormEntry> AllEntries = [];
    public Dictionary<string, UIEvoFormEntry> EntriesTable = [];

    public void InitFormEntries(FEvoForm?[,] Cells)
    {
        var (columns, rows) = (Cells.GetLength(0), Cells.GetLength(1));
        // The array is indexed by column, then row, so 8 columns and 5 rows give a board 8 steps
        // wide and 5 high.
        FormsParent.SizeDelta = ConnectionsParent.SizeDelta = GridStep * new Vector2(columns, rows);
        MyScrollRect.Content.SizeDelta = FormsParent.SizeDelta + Surround;
        (AllEntries, EntriesTable) = ([], []);
        for (var row = 0; row < rows; row++)
        {
            AddEvoLevelTextEntry(row, -1);
            AddEvoLevelTextEntry(row, columns);
            for (var column = 0; column < columns; column++)
            {
                // A cell for which no user form comes back stays an empty gap; the cards after it
                // keep their places.
                if (Evolution.GetUserForm(Cells[column, row]?.UID) is { } form)
                {
                    AddEntry(form, GridStep * new Vector2(column, -row));
                }
            }
        }
    }

    public void InitFormConnections()
    {
        foreach (var from in EntriesTable.Values)
        {
            // Identifiers in Next that have no card on the board look up as null, and OfType drops
            // them.
            foreach (var to in (from.Data.Next ?? []).Select(EntriesTable.GetValueOrDefault).OfType<UIEvoFormEntry>())
            {
                var line = EvoFormConnectionTemplate.Spawn(ConnectionsParent).Require<UIEvoFormConnectionLine>();
                // Both ends hold the line, so a change in either card redraws it.
                from.Connections.Add(line);
                to.Connections.Add(line);
                line.BeginPlay(from, to, GridStep.X, GridStep.Y);
            }
        }
    }

    public void AddEvoLevelTextEntry(int Row, int Column)
    {
        // The numerals stand outside the columns: with 8 columns, column -1 lands at -1.5 steps
        // and column 8 at 8.5.
        var side = Column < 0 ? -1f : 1f;
        var numeral = UIEvoFormLevelTemplate.Spawn(ConnectionsParent);
        ((UiRect)numeral.Transform).AnchoredPosition = GridStep * new Vector2(Column + side * 0.5f, -Row);
        var label = numeral.Require<Label>();
        label.Text = (Row + 1).ToRomanNumber();

        // The template leans towards a board on its right.
        var badge = (UiRect)numeral.Transform.GetChild(0);
        // On the left the factor is 1 and the badge stays put; on the right it is -1 and mirrors
        // it.
        badge.AnchoredPosition *= new Vector2(-side, 1f);
    }

    private void AddEntry(FEvoForm form, Vector2 position)
    {
        var entry = EvoFormEntryTemplate.Spawn(FormsParent).Require<UIEvoFormEntry>().Named(form.UID);
        entry.BeginPlay(form, OnGridEntryClick, false);
        entry.Rect.AnchoredPosition = position;
        AllEntries.Add(entry);
        // If an identifier repeats, the table keeps the first card, while AllEntries holds both.
        EntriesTable.TryAdd(form.UID, entry);
    }
}
