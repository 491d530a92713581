namespace Engine.Services;

/// <summary>
/// The key-value store the game keeps its settings and progress in. An absent int reads 0, an absent float 0
/// and an absent string "" unless a default is given. Keys are shared across types: setting a key to a value
/// of another type replaces it.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>True when something changed since the last <see cref="Flush"/>.</summary>
    bool IsDirty { get; }

    /// <summary>Writes pending changes to lasting storage, if the store has any.</summary>
    void Flush();
}
