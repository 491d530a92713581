/*
 * Checks how PreferencePaths places the preferences file: DefaultFile turns one plain folder name
 * into an absolute path, and XdgConfigFolder chooses between a given XDG value and .config in the
 * home folder. The home folder comes in as a delegate, so the tests do not depend on the machine.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class PreferencePathsTests
{
    /// <summary>
    /// GetFullPath adds a drive on Windows, so the value counts as absolute there too.
    /// </summary>
    private static readonly string Home = Path.GetFullPath("/home/zoe");

    [Fact]
    public void TheDefaultFileIsAnAbsolutePathInTheGamesOwnFolder()
    {
        var file = PreferencePaths.DefaultFile("DressUp");

        Assert.True(Path.IsPathFullyQualified(file));
        Assert.EndsWith(Path.Combine("DressUp", "preferences.json"), file);
    }

    [Fact]
    public void AnAbsoluteXdgConfigHomeIsUsed()
    {
        var xdg = Path.GetFullPath("/xdg/config");

        Assert.Equal(xdg, PreferencePaths.XdgConfigFolder(xdg, () => Home));
    }

    [Fact]
    public void AnAbsoluteXdgConfigHomeIsEnoughWhereTheSystemNamesNoHome()
    {
        var xdg = Path.GetFullPath("/xdg/config");

        // The home delegate throws, so this passes only if home is not looked up when the XDG
        // value is usable.
        Assert.Equal(xdg, PreferencePaths.XdgConfigFolder(xdg, () => throw new InvalidOperationException("no home")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/config")]
    public void AnUnsetOrRelativeXdgConfigHomeFallsBackToDotConfig(string? xdgConfigHome)
    {
        Assert.Equal(Path.Combine(Home, ".config"), PreferencePaths.XdgConfigFolder(xdgConfigHome, () => Home));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("games/DressUp")]
    [InlineData("games\\DressUp")]
    [InlineData("Dress\0Up")]
    public void AFolderNameThatIsNotOnePlainNameIsRefused(string appFolderName)
    {
        Assert.Throws<ArgumentException>(() => PreferencePaths.DefaultFile(appFolderName));
    }
}
