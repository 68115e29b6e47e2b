using System.Text.Json.Serialization;

namespace Skarn;

/// <summary>The effects that pickups, zones and traps apply by UID.</summary>
public class EffectsConfigSO : IJsonOnDeserialized
{
    public List<FEffect> Data = [];

    [JsonIgnore]
    public Dictionary<string, FEffect> Table { get; private set; } = [];

    public FEffect? Get(string? UID) => UID.NotNulAndEmpty() ? Table.GetValueOrDefault(UID) : null;

    public void OnDeserialized() => Table = UidTable.Of(Data, effect => effect.UID, "Duplicated effects UID! ");
}
