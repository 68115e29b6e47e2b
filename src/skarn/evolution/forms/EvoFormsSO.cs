using System.Text.Json.Serialization;

namespace EVO;

/// <summary>Every form. Look-ups answer with the catalogue's own records: copy one before changing it.</summary>
public class EvoFormsSO : IJsonOnDeserialized
{
    public List<FEvoForm> AllForms = [];

    [JsonIgnore]
    public EvoGrid? EGrid { get; private set; }

    [JsonIgnore]
    public Dictionary<string, FEvoForm>? DataTable { get; private set; }

    private int Columns => EGrid?.Data.GetLength(0) ?? 0;

    public void OnDeserialized()
    {
        if (AllForms.IsNullOrEmpty())
        {
            Log.Error("Evolution forms data is empty!");
            return;
        }

        EGrid = new EvoGrid(GetEvoGridSize());
        AllForms.ForEach(EGrid.Add);
        DataTable = UidTable.Of(AllForms, form => form.UID, "Duplicate Form UID: ");
    }

    /// <summary>Columns by rows.</summary>
    public Int2 GetEvoGridSize() => AllForms.Aggregate(
        new Int2(0, 0),
        (size, form) => new Int2(Math.Max(size.X, form.EvoGridColumn + 1), Math.Max(size.Y, form.EvoGridRow + 1)));

    public FEvoForm?[,]? GetEvoGrid() => EGrid?.Data;

    public FEvoForm? Get(int X, int Y) => EGrid?.Get(X, Y);

    public FEvoForm? Get(string? UID) => UID.NotNulAndEmpty() ? DataTable?.GetValueOrDefault(UID) : null;

    public List<FEvoForm> GetAllBaseForms() =>
        [.. Enumerable.Range(0, Columns).Select(column => Get(column, 0)).OfType<FEvoForm>()];

    public FEvoForm? GetRandomBase() => GetAllBaseForms().Random();

    /// <summary>A branch outside the grid stands for a random one.</summary>
    public FEvoForm? GetBaseFormForBranch(int Branch) =>
        Columns == 0 ? null : Get(Branch >= 0 && Branch < Columns ? Branch : Rng.Range(0, Columns), 0);

    /// <summary>Null when there are none.</summary>
    public List<FEvoForm>? GetNextForms(FEvoForm? Current) =>
        Current?.Next?.Select(Get).OfType<FEvoForm>().ToList() is { Count: > 0 } forms ? forms : null;

    /// <summary>Appends the form and its descendants, each once for every path that leads to it.</summary>
    public void GetNextForms_All(FEvoForm? Current, List<FEvoForm> AllNextForms) =>
        Walk(Current, form => form.Next, AllNextForms);

    public void GetPrevFomrs_All(FEvoForm? Current, List<FEvoForm> AllPrevForms) =>
        Walk(Current, form => form.Prev, AllPrevForms);

    /// <summary>What a form may become at a level. The player goes step by step; a rival may skip ahead.</summary>
    public List<FEvoForm> GetFormsForLevel(FEvoForm? Current, int Level, bool bPlayer)
    {
        var candidates = bPlayer ? GetNextForms(Current) ?? [] : [];
        if (!bPlayer)
        {
            GetNextForms_All(Current, candidates);
        }

        return candidates.FindAll(form => form.EvoGridRow > Current?.EvoGridRow && form.EvoGridRow <= Level);
    }

    private void Walk(FEvoForm? start, Func<FEvoForm, List<string>?> links, List<FEvoForm> found)
    {
        HashSet<FEvoForm> path = [];
        Visit(start);

        // Only the forms on the way down are remembered: a merge form is met once for each path into it, as the
        // rivals' draw wants, while a loop that start-up would refuse still cannot recurse without end.
        void Visit(FEvoForm? form)
        {
            if (form is null || !path.Add(form))
            {
                return;
            }

            found.Add(form);
            foreach (var uid in links(form) ?? [])
            {
                Visit(Get(uid));
            }

            path.Remove(form);
        }
    }
}
