using Engine.Core;

namespace Engine;

/// <summary>Shortcuts to the current world's preference store.</summary>
public static class Prefs
{
    /// <summary>See <see cref="Services.IPreferenceStore.GetInt"/>.</summary>
    public static int GetInt(string key, int defaultValue = 0) => World.Current.Preferences.GetInt(key, defaultValue);

    /// <summary>See <see cref="Services.IPreferenceStore.GetFloat"/>.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) => World.Current.Preferences.GetFloat(key, defaultValue);

    /// <summary>See <see cref="Services.IPreferenceStore.GetString"/>.</summary>
    public static string GetString(string key, string defaultValue = "") => World.Current.Preferences.GetString(key, defaultValue);

    /// <summary>See <see cref="Services.IPreferenceStore.SetInt"/>.</summary>
    public static void SetInt(string key, int value) => World.Current.Preferences.SetInt(key, value);

    /// <summary>See <see cref="Services.IPreferenceStore.SetFloat"/>.</summary>
    public static void SetFloat(string key, float value) => World.Current.Preferences.SetFloat(key, value);

    /// <summary>See <see cref="Services.IPreferenceStore.SetString"/>.</summary>
    public static void SetString(string key, string value) => World.Current.Preferences.SetString(key, value);

    /// <summary>See <see cref="Services.IPreferenceStore.HasKey"/>.</summary>
    public static bool HasKey(string key) => World.Current.Preferences.HasKey(key);

    /// <summary>See <see cref="Services.IPreferenceStore.DeleteKey"/>.</summary>
    public static void DeleteKey(string key) => World.Current.Preferences.DeleteKey(key);
}
