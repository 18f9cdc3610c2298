/*
 * Turns a set of preference values into the bytes of a JSON file and back. Write wraps each value
 * in an object whose single member names its type; Read parses the bytes, checks the root and
 * hands each entry to ReadValue. WriteFloat pairs with TryReadFloat, and NaNText with
 * ParseSpecial, so a change on one side needs its match on the other. No state is kept between
 * calls, and the first bad entry throws, so a rejected file yields no partial result.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Spa.Engine.Preferences;

/// <summary>
/// The prefs file's text: JSON, one entry per key tagged with the type it was stored as, keys sorted.
/// <code>
/// { "format": 1, "values": { "BillPrice 3": { "int": 40 }, "Clock": { "float": 12.5 }, "Name": { "string": "Ada" } } }
/// </code>
/// Floats are written in their shortest round-trip form, so every value reads back bit for bit;
/// NaN and the infinities, which JSON numbers cannot hold, are the strings "NaN", "Infinity", "-Infinity"
/// (a NaN with other bits than the runtime's own carries them: "NaN 0x7FC00000").
/// </summary>
internal static class PrefsFileFormat
{
    /// <summary>
    /// ReadRoot accepts this number alone, so raising it makes files already saved with the old one
    /// throw.
    /// </summary>
    private const int Version = 1;
    private const string NaN = "NaN";
    private const string NaNWithBits = "NaN 0x";
    private const string PositiveInfinity = "Infinity";
    private const string NegativeInfinity = "-Infinity";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Readable keys and text: the file is a local document, never embedded in a page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, PrefValue> values)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the JSON into the buffer,
        // which must happen before the final newline is added.
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteNumber("format", Version);
            json.WriteStartObject("values");
            // Ordinal order depends on neither culture nor insertion order, so equal sets of
            // values give identical bytes.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                json.WriteStartObject(key);
                WriteValue(json, values[key]);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter json, PrefValue value)
    {
        switch (value.Kind)
        {
            case PrefKind.Int:
                json.WriteNumber("int", value.Int);
                break;
            case PrefKind.Float:
                json.WritePropertyName("float");
                WriteFloat(json, value.Float);
                break;
            default:
                // The string must not be null: it would be written as a JSON null, which ReadValue
                // rejects. PrefsStore.SetString replaces null before storing.
                json.WriteString("string", value.String);
                break;
        }
    }

    private static void WriteFloat(Utf8JsonWriter json, float f)
    {
        // The special cases come first so that only finite values reach the raw write, where the
        // text goes in unchecked and must already be a JSON number. The invariant culture keeps
        // 12.5 from becoming 12,5.
        if (float.IsNaN(f)) json.WriteStringValue(NaNText(f));
        else if (float.IsPositiveInfinity(f)) json.WriteStringValue(PositiveInfinity);
        else if (float.IsNegativeInfinity(f)) json.WriteStringValue(NegativeInfinity);
        else json.WriteRawValue(f.ToString("R", CultureInfo.InvariantCulture), skipInputValidation: true);
    }

    private static string NaNText(float nan)
    {
        // Bits are compared because a NaN is not equal to itself under ==. X8 prints all 32 bits,
        // sign bit included, as the eight hex digits ParseSpecial reads back.
        int bits = BitConverter.SingleToInt32Bits(nan);
        return bits == BitConverter.SingleToInt32Bits(float.NaN) ? NaN : NaNWithBits + bits.ToString("X8", CultureInfo.InvariantCulture);
    }

    /// <summary>Reads a whole file; anything that is not exactly this format throws <see cref="FormatException"/>.</summary>
    public static Dictionary<string, PrefValue> Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return ReadRoot(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON ({e.Message})", e);
        }
    }

    private static Dictionary<string, PrefValue> ReadRoot(JsonElement root)
    {
        // Kinds are checked before each lookup because TryGetProperty and TryGetInt32 throw
        // InvalidOperationException on the wrong kind, which Read does not turn into a
        // FormatException.
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.Number
            || !format.TryGetInt32(out int version) || version != Version)
            throw new FormatException($"no \"format\": {Version} entry");
        if (!root.TryGetProperty("values", out var entries) || entries.ValueKind != JsonValueKind.Object)
            throw new FormatException("no \"values\" object");

        var values = new Dictionary<string, PrefValue>();
        // A repeated key keeps its last value.
        foreach (var entry in entries.EnumerateObject()) values[entry.Name] = ReadValue(entry);
        return values;
    }

    private static PrefValue ReadValue(JsonProperty entry)
    {
        var tagged = entry.Value;
        if (tagged.ValueKind != JsonValueKind.Object) throw Bad(entry, "is not an object");
        using var members = tagged.EnumerateObject();
        if (!members.MoveNext()) throw Bad(entry, "has no value");
        var member = members.Current;
        if (members.MoveNext()) throw Bad(entry, "has more than one value");

        var v = member.Value;
        // A failed guard falls to the last arm, so { "int": 40.5 } is rejected just like an
        // unknown tag.
        return member.Name switch
        {
            "int" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) => PrefValue.Of(i),
            "float" when TryReadFloat(v, out float f) => PrefValue.Of(f),
            "string" when v.ValueKind == JsonValueKind.String => PrefValue.Of(v.GetString()!),
            _ => throw Bad(entry, $"has an unreadable \"{member.Name}\" value"),
        };
    }

    private static bool TryReadFloat(JsonElement v, out float f)
    {
        switch (v.ValueKind)
        {
            case JsonValueKind.Number:
                return float.TryParse(v.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out f);
            case JsonValueKind.String:
                // ParseSpecial gives 0 for unknown text, and 0 is finite, so this test doubles as
                // the failure check: "Infinity" passes, while a quoted "12.5" is refused.
                f = ParseSpecial(v.GetString()!);
                return !float.IsFinite(f);
            default:
                f = 0;
                return false;
        }
    }

    /// <summary>The float a special name stands for; 0 for any other text.</summary>
    private static float ParseSpecial(string text) => text switch
    {
        NaN => float.NaN,
        PositiveInfinity => float.PositiveInfinity,
        NegativeInfinity => float.NegativeInfinity,
        _ when text.StartsWith(NaNWithBits, StringComparison.Ordinal)
            && int.TryParse(text.AsSpan(NaNWithBits.Length), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int bits)
            && float.IsNaN(BitConverter.Int32BitsToSingle(bits)) => BitConverter.Int32BitsToSingle(bits),
        _ => 0,
    };

    private static FormatException Bad(JsonProperty entry, string problem) => new($"entry \"{entry.Name}\" {problem}");
}
