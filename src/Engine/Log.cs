using Engine.Core;

namespace Engine;

/// <summary>Shortcuts to the current world's log.</summary>
public static class Log
{
    /// <summary>Writes an information line to the current world's log.</summary>
    public static void Info(string text) => World.Current.Log.Info(text);

    /// <summary>Writes a warning line to the current world's log.</summary>
    public static void Warning(string text) => World.Current.Log.Warning(text);

    /// <summary>Writes an error line to the current world's log.</summary>
    public static void Error(string text) => World.Current.Log.Error(text);
}
