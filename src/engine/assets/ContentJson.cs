/*
 * Holds the JSON options that ContentFolder.ReadJson uses when its caller passes none. Via lets
 * the serializer handle a simpler stored type, then converts it to the engine's type, and the
 * reverse when writing. A wrong count or colour raises a JsonException, which ReadJson reports as
 * a ContentException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// How content files are read: public fields and properties, enums by name, unknown fields refused. Vectors are
/// arrays, colours "#RRGGBB[AA]", curves arrays of [time, value].
/// </summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Via<Vector2, float[]>(n => new Vector2(Exactly(2, n)), v => [v.X, v.Y]),
            new Via<Vector3, float[]>(n => new Vector3(Exactly(3, n)), v => [v.X, v.Y, v.Z]),
            new Via<Int2, int[]>(n => new Int2(Exactly(2, n)[0], n[1]), pair => [pair.X, pair.Y]),
            new Via<Color, string>(ParseColor, color => color.ToHex()),
            new Via<Curve, Vector2[]>(keys => new Curve([.. keys.Select(k => (k.X, k.Y))]), curve => [.. curve.Keys]),
        },
    };

    /// <summary>
    /// Hands back the same array once its length is checked. For Int2 this runs before n[1] is
    /// read, since arguments are evaluated left to right.
    /// </summary>
    private static T[] Exactly<T>(int count, T[] numbers) =>
        numbers.Length == count ? numbers : throw new JsonException($"Expected {count} numbers.");

    private static Color ParseColor(string text) =>
        Color.TryParse(text, out var color) ? color : throw new JsonException($"\"{text}\" is not a colour.");

    private sealed class Via<T, TStored>(Func<TStored, T> read, Func<T, TStored> write) : JsonConverter<T>
    {
        /// <summary>
        /// Passing the options on lets converters nest: a curve is read as Vector2[], so [[0, 1],
        /// [2, 5]] goes through the Vector2 converter twice.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            read(JsonSerializer.Deserialize<TStored>(ref reader, options)
                ?? throw new JsonException("Expected a value."));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }
}
