/*
 * Holds the forms in a fixed table that EvoFormsSO sizes from its list and fills through Add.
 * Reads outside the table give null.
 */
namespace EVO;

public class EvoGrid
{
    /// <summary>Indexed by column, then row. A cell may be empty.</summary>
    public FEvoForm?[,] Data = new FEvoForm?[0, 0];

    public EvoGrid(Int2 Size)
    {
        // A bad size keeps the empty table, so every later Get returns null and Add logs an error.
        if (Size.X <= 0 || Size.Y <= 0)
        {
            Log.Error($"Bad evo grid size! ({Size.X}, {Size.Y})");
            return;
        }

        Data = new FEvoForm?[Size.X, Size.Y];
    }

    public void Add(FEvoForm? AddMe)
    {
        if (AddMe is null)
        {
            return;
        }

        var (column, row) = (AddMe.EvoGridColumn, AddMe.EvoGridRow);
        if (!IsValidGridCoords(column, row))
        {
            Log.Error($"Not valid Grid pos for: {AddMe.UID}  [{column}, {row}]");
        }
        else if (Data[column, row] is { } occupant)
        {
            // The first form keeps the cell, and the later one is logged and left out.
            Log.Error($"Duplicate evo form in cell: [{column}, {row}] {AddMe.UID} and {occupant.UID}");
        }
        else
        {
            Data[column, row] = AddMe;
        }
    }

    public FEvoForm? Get(int X, int Y) => IsValidGridCoords(X, Y) ? Data[X, Y] : null;

    public bool IsValidGridCoords(int X, int Y) => X >= 0 && X < Data.GetLength(0) && Y >= 0 && Y < Data.GetLength(1);
}
