using System.Text.Json.Serialization;

namespace EVO;

/// <summary>A creature at one step of its evolution: a cell of the grid of branches and levels.</summary>
public class FEvoForm
{
    public FUnit Unit = new();

    /// <summary>The evolution level; 0 is a base form.</summary>
    public int EvoGridRow;

    /// <summary>The branch.</summary>
    public int EvoGridColumn;
    public List<string>? Prev;
    public List<string>? Next;
    public List<FEffect>? Effects;

    /// <summary>The first is shown as the form's signature.</summary>
    public List<FSkill>? Skills;

    public FEvoForm()
    {
    }

    public FEvoForm(FEvoForm? Other)
    {
        if (Other is null)
        {
            return;
        }

        Unit = new FUnit(Other.Unit);
        EvoGridRow = Other.EvoGridRow;
        EvoGridColumn = Other.EvoGridColumn;
        Prev = Other.Prev?.ToList();
        Next = Other.Next?.ToList();
        Effects = Other.Effects?.ConvertAll(effect => new FEffect(effect));
        Skills = Other.Skills?.ConvertAll(skill => new FSkill(skill));
    }

    [JsonIgnore]
    public string UID => Unit.UID;

    [JsonIgnore]
    public int EvoLevel => EvoGridRow;

    [JsonIgnore]
    public int EvoBranch => EvoGridColumn;
}
