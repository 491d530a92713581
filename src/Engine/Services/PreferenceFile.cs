using System.Diagnostics;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Services;

/// <summary>
/// The preference file's JSON form: one object mapping each key to {"type": "int" | "float" | "string",
/// "value": ...}. The type travels with the value because JSON alone would read a float 2 back as an int.
/// </summary>
internal static class PreferenceFile
{
    private const string TypeName = "type";
    private const string ValueName = "value";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is read by people, not embedded in a web page: keep accented letters readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // People may edit the file by hand; comments and a trailing comma are no reason to set it aside.
    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Writes the entries sorted by key, so saves of the same values are byte for byte the same.</summary>
    public static void Write(Stream stream, IEnumerable<KeyValuePair<string, object>> entries)
    {
        using var writer = new Utf8JsonWriter(stream, WriterOptions);
        writer.WriteStartObject();
        foreach (var (key, value) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
        {
            writer.WriteStartObject(key);
            switch (value)
            {
                case int number:
                    writer.WriteString(TypeName, "int");
                    writer.WriteNumber(ValueName, number);
                    break;
                case float number:
                    writer.WriteString(TypeName, "float");
                    WriteFloat(writer, number);
                    break;
                case string text:
                    writer.WriteString(TypeName, "string");
                    writer.WriteString(ValueName, text);
                    break;
                default:
                    throw new UnreachableException($"Preference '{key}' holds a {value.GetType().Name}.");
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// Reads a whole file (a UTF-8 byte order mark is fine). Throws <see cref="InvalidDataException"/> when the
    /// text is not JSON or not of this form; one bad entry rejects the file, so nothing is half loaded.
    /// </summary>
    public static Dictionary<string, object> Read(Stream stream)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(stream, ReaderOptions);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"not valid JSON: {e.Message}", e);
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException($"the top level is {document.RootElement.ValueKind}, not an object");
            }
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            try
            {
                foreach (var entry in document.RootElement.EnumerateObject())
                {
                    values[entry.Name] = ReadEntry(entry.Name, entry.Value);
                }
            }
            catch (InvalidOperationException e)
            {
                // Text that is no UTF-8, or a lone surrogate, only fails once a key or value is turned into a string.
                throw new InvalidDataException($"text that is not valid Unicode: {e.Message}", e);
            }
            return values;
        }
    }

    private static object ReadEntry(string key, JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty(TypeName, out var type)
            || !entry.TryGetProperty(ValueName, out var value)
            || type.ValueKind != JsonValueKind.String)
        {
            throw new InvalidDataException($"key '{key}' is not an object with a \"type\" and a \"value\"");
        }
        object? read = type.GetString() switch
        {
            "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) => number,
            "float" => ReadFloat(value),
            "string" when value.ValueKind == JsonValueKind.String => value.GetString(),
            _ => null,
        };
        return read ?? throw new InvalidDataException($"key '{key}' has no valid value of type '{type.GetString()}'");
    }

    // JSON numbers have no NaN or infinity; those few floats are written as their invariant names instead.
    private static void WriteFloat(Utf8JsonWriter writer, float number)
    {
        if (float.IsFinite(number))
        {
            writer.WriteNumber(ValueName, number);
        }
        else
        {
            writer.WriteString(ValueName, number.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static object? ReadFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out var number) => number,
        JsonValueKind.String when float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture,
            out var number) && !float.IsFinite(number) => number,
        _ => null,
    };
}
