namespace Engine.Services;

/// <summary>
/// The key-value store the game keeps its settings and progress in. An absent int reads 0, an absent float 0
/// and an absent string "" unless a default is given. Keys are shared across types: setting a key to a value
/// of another type replaces it.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>The int stored under the key, else the default.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>The float stored under the key, else the default.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>The string stored under the key, else the default.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Stores an int under the key, replacing any value of any type.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a float under the key, replacing any value of any type.</summary>
    void SetFloat(string key, float value);

    /// <summary>Stores a string (not null) under the key, replacing any value of any type.</summary>
    void SetString(string key, string value);

    /// <summary>True when any value is stored under the key.</summary>
    bool HasKey(string key);

    /// <summary>Removes the key and its value (an absent key changes nothing).</summary>
    void DeleteKey(string key);

    /// <summary>True when something changed since the last <see cref="Flush"/>.</summary>
    bool IsDirty { get; }

    /// <summary>Writes pending changes to lasting storage, if the store has any.</summary>
    void Flush();
}
