using System.Globalization;
using System.Text.Json;

namespace Desktop;

/// <summary>
/// One section of settings.json read key by key: a missing or unusable key gives its default with one
/// warning naming it ("ads.bannerUnitId"); a missing section gives all its defaults with one warning for
/// the section. Keys match whatever their case.
/// </summary>
internal sealed class SettingsSection
{
    private readonly JsonElement? element;
    private readonly string name;
    private readonly Engine.Services.GameLog log;

    private SettingsSection(JsonElement? element, string name, Engine.Services.GameLog log)
    {
        this.element = element;
        this.name = name;
        this.log = log;
    }

    /// <summary>The section <paramref name="name"/> of the file's root object.</summary>
    public static SettingsSection Of(JsonElement root, string name, Engine.Services.GameLog log)
    {
        var found = Find(root, name);
        if (found is null)
        {
            log.Warning($"settings.json has no \"{name}\" section; using its defaults.");
        }
        else if (found.Value.ValueKind != JsonValueKind.Object)
        {
            log.Warning($"Setting \"{name}\" is not a section; using its defaults.");
            found = null;
        }
        return new SettingsSection(found, name, log);
    }

    /// <summary>A section inside this one, named "outer.inner" in warnings.</summary>
    public SettingsSection Section(string key)
    {
        if (element is null)
        {
            return this;
        }
        var found = Value(key, JsonValueKind.Object, "a section");
        return new SettingsSection(found, $"{name}.{key}", log);
    }

    public string Text(string key, string fallback, Func<string, bool> usable, string expected)
    {
        var found = Value(key, JsonValueKind.String, expected);
        if (found is null)
        {
            return fallback;
        }
        var text = found.Value.GetString()!;
        return usable(text) ? text : Broken(key, expected, fallback);
    }

    public IReadOnlyList<string> TextList(string key, IReadOnlyList<string> fallback, Func<string, bool> usable, string expected)
    {
        var found = Value(key, JsonValueKind.Array, $"a list of {expected}");
        if (found is null)
        {
            return fallback;
        }
        var items = new List<string>();
        foreach (var item in found.Value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String || !usable(item.GetString()!))
            {
                return Broken(key, $"a list of {expected}", fallback);
            }
            items.Add(item.GetString()!);
        }
        return items;
    }

    public double Number(string key, double fallback, double minimum, double maximum)
    {
        var expected = $"a number from {minimum.ToString(CultureInfo.InvariantCulture)} to {maximum.ToString(CultureInfo.InvariantCulture)}";
        var found = Value(key, JsonValueKind.Number, expected);
        if (found is null)
        {
            return fallback;
        }
        var number = found.Value.GetDouble();
        return number >= minimum && number <= maximum ? number : Broken(key, expected, fallback);
    }

    public bool Flag(string key, bool fallback)
    {
        var found = Find(element, key);
        if (found is null)
        {
            WarnMissing(key);
            return fallback;
        }
        return found.Value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => Broken(key, "true or false", fallback),
        };
    }

    /// <summary>An enum value given by its name, whatever its case ("eea", "notEea").</summary>
    public T Choice<T>(string key, T fallback)
        where T : struct, Enum
    {
        var expected = "one of " + string.Join(", ", Enum.GetNames<T>().Select(n => $"\"{char.ToLowerInvariant(n[0])}{n[1..]}\""));
        var found = Value(key, JsonValueKind.String, expected);
        if (found is null)
        {
            return fallback;
        }
        return Enum.TryParse<T>(found.Value.GetString(), ignoreCase: true, out var value) && Enum.IsDefined(value)
            && !int.TryParse(found.Value.GetString(), out _)
            ? value
            : Broken(key, expected, fallback);
    }

    // The key's value when it is there and of the kind asked for; null (after a warning, unless the whole section is missing) otherwise.
    private JsonElement? Value(string key, JsonValueKind kind, string expected)
    {
        if (element is null)
        {
            return null;
        }
        var found = Find(element, key);
        if (found is null)
        {
            WarnMissing(key);
            return null;
        }
        if (found.Value.ValueKind != kind)
        {
            WarnBroken(key, expected);
            return null;
        }
        return found;
    }

    private void WarnMissing(string key)
    {
        if (element is not null)
        {
            log.Warning($"Setting \"{name}.{key}\" is missing; using its default.");
        }
    }

    private void WarnBroken(string key, string expected) =>
        log.Warning($"Setting \"{name}.{key}\" is not usable (expected {expected}); using its default.");

    private T Broken<T>(string key, string expected, T fallback)
    {
        WarnBroken(key, expected);
        return fallback;
    }

    /// <summary>The value of <paramref name="parent"/>'s property <paramref name="key"/>, whatever its case; null when there is none.</summary>
    internal static JsonElement? Find(JsonElement? parent, string key)
    {
        if (parent is not { ValueKind: JsonValueKind.Object } obj)
        {
            return null;
        }
        foreach (var property in obj.EnumerateObject())
        {
            if (string.Equals(property.Name, key, StringComparison.OrdinalIgnoreCase))
            {
                return property.Value;
            }
        }
        return null;
    }
}
