/*
 * Goes through the raw JSON text in both directions, because the built-in numeric types would
 * limit the size or round the digits.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PyxaPlugin;

/// <summary>Keeps every digit of a big integer, as a bare JSON number.</summary>
internal sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    /// <summary>
    /// Only plain digits with an optional sign parse: 1.5, 1e3 and a quoted "5" end in a
    /// JsonException.
    /// </summary>
    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        BigInteger.TryParse(
            JsonElement.ParseValue(ref reader).GetRawText(), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException("Expected a whole number.");

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToString(CultureInfo.InvariantCulture));
}
