using System.Collections.Concurrent;
using Engine.Rendering;

namespace Content.Art;

/// <summary>
/// Hands out sprites for the SVG files under one art folder. Only each file's size is read here; the back end
/// rasterises from <see cref="Sprite.Source"/> when it first draws. Safe to use from several threads.
/// </summary>
public sealed class ArtLibrary
{
    private static readonly StringComparison PathComparison =
        OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    private readonly ConcurrentDictionary<string, Sprite> _sprites =
        new(OperatingSystem.IsWindows() ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal);

    /// <summary>Everything inside the art folder starts with this; a filesystem root already ends in a separator.</summary>
    private readonly string _rootPrefix;

    /// <summary>Uses the Art folder that the build copies beside the running program.</summary>
    public ArtLibrary()
        : this(Path.Combine(AppContext.BaseDirectory, "Art"))
    {
    }

    /// <summary>Uses <paramref name="root"/> as the art folder; it need not exist yet.</summary>
    public ArtLibrary(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        _rootPrefix = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
    }

    /// <summary>The art folder as a full path.</summary>
    public string Root { get; }

    /// <summary>
    /// The sprite for <paramref name="relativePath"/> (such as "girl/head.svg"), the same instance on every call
    /// for the same file. Its name is the path relative to <see cref="Root"/> with '/' separators, its source the
    /// full file path, and its size the SVG's own size in pixels.
    /// </summary>
    /// <exception cref="ArtException">
    /// The path leaves the art folder, or the file is missing, unreadable or not valid SVG.
    /// </exception>
    public Sprite Get(string relativePath)
    {
        ArgumentNullException.ThrowIfNull(relativePath);
        var fullPath = Resolve(relativePath);
        return _sprites.GetOrAdd(fullPath, Load);
    }

    private string Resolve(string relativePath)
    {
        if (relativePath.Length == 0 || Path.IsPathRooted(relativePath))
        {
            throw new ArtException($"Art file '{relativePath}' must be a path relative to {Root}.");
        }
        var fullPath = Path.GetFullPath(Path.Combine(Root, relativePath));
        if (!fullPath.StartsWith(_rootPrefix, PathComparison))
        {
            throw new ArtException($"Art file '{relativePath}' is outside {Root}.");
        }
        return fullPath;
    }

    private Sprite Load(string fullPath)
    {
        var name = Path.GetRelativePath(Root, fullPath).Replace(Path.DirectorySeparatorChar, '/');
        if (!File.Exists(fullPath))
        {
            throw new ArtException($"Art file '{name}' not found under {Root}.");
        }
        try
        {
            using var stream = File.OpenRead(fullPath);
            var (width, height) = SvgHeader.ReadSize(stream, name);
            return new Sprite(name, fullPath, width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArtException($"Art file '{name}' could not be read under {Root}: {e.Message}", e);
        }
    }
}
