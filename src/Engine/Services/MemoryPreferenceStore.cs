namespace Engine.Services;

/// <summary>
/// A preference store held in memory only: the test double and the headless host's store. Values keep their
/// type, <see cref="Flush"/> just clears <see cref="IsDirty"/>, and setting a key to the value it already
/// holds leaves the store clean. Not thread-safe: use it from the main loop.
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    // Each value is a boxed int, float or string; its runtime type is the preference's type.
    private readonly Dictionary<string, object> values;

    /// <summary>An empty, clean store.</summary>
    public MemoryPreferenceStore()
        : this(new Dictionary<string, object>(StringComparer.Ordinal))
    {
    }

    /// <summary>A clean store holding values already saved elsewhere (each a boxed int, float or string).</summary>
    internal MemoryPreferenceStore(Dictionary<string, object> saved)
    {
        values = saved;
    }

    /// <inheritdoc/>
    public bool IsDirty { get; private set; }

    /// <summary>Every key with its boxed int, float or string value, in no particular order.</summary>
    internal IEnumerable<KeyValuePair<string, object>> Entries => values;

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) => Find(key) is int value ? value : defaultValue;

    /// <inheritdoc/>
    public float GetFloat(string key, float defaultValue = 0f) => Find(key) is float value ? value : defaultValue;

    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "") => Find(key) as string ?? defaultValue;

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Set(key, value);

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => Set(key, value);

    /// <inheritdoc/>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    /// <inheritdoc/>
    public bool HasKey(string key) => Find(key) is not null;

    /// <inheritdoc/>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.Remove(key))
        {
            IsDirty = true;
        }
    }

    /// <summary>Nothing lasting to write: only clears <see cref="IsDirty"/>.</summary>
    public void Flush() => IsDirty = false;

    private object? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.GetValueOrDefault(key);
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && Same(old, value))
        {
            return;
        }
        values[key] = value;
        IsDirty = true;
    }

    // Floats compare by bits so -0 replaces 0 and NaN replaces NaN only when it is the same NaN; boxed
    // Equals already tells an int from a float and compares strings ordinally.
    private static bool Same(object old, object value) =>
        old is float a && value is float b
            ? BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b)
            : old.Equals(value);
}
