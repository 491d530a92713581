namespace Game.Tests.ContentTests;

/// <summary>A throwaway art folder with files written by the test, deleted afterwards.</summary>
internal sealed class TempArtFolder : IDisposable
{
    public TempArtFolder()
    {
        Parent = Directory.CreateTempSubdirectory("art-tests-").FullName;
        Root = Path.Combine(Parent, "Art");
        Directory.CreateDirectory(Root);
    }

    /// <summary>The folder holding <see cref="Root"/>, for files that must lie outside the art folder.</summary>
    public string Parent { get; }

    public string Root { get; }

    public string Write(string relativePath, string text)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(Parent, recursive: true);
}
