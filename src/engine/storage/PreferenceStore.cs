using System.Text.Json;

namespace Engine;

/// <summary>
/// Keys with number or text values, held in memory and handed to a writer after each frame that changed them.
/// </summary>
public sealed class PreferenceStore(Action<IReadOnlyDictionary<string, object>>? write = null)
{
    private readonly Dictionary<string, object> _values = [];
    private bool _changed;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        _values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Takes over the numbers and texts of a stored JSON object.</summary>
    public void Load(JsonElement stored)
    {
        foreach (var entry in stored.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
            {
                _values[entry.Name] = entry.Value.GetString()!;
            }
            else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
            {
                _values[entry.Name] = entry.Value.GetDouble();
            }
        }
    }

    /// <summary>Hands the writer a snapshot of its own, if anything changed since the last one.</summary>
    public void Flush()
    {
        if (_changed)
        {
            _changed = false;
            write?.Invoke(new Dictionary<string, object>(_values));
        }
    }

    private void Set(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
