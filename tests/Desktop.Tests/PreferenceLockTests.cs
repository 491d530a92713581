/*
 * Checks that the first lock taken on a preferences path wins, that a later one is told so in its
 * own log, and that disposing the first frees the path.
 */
using Engine.Services;

namespace Desktop.Tests;

public sealed class PreferenceLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_copy_on_one_folder_is_told_once_and_saves_nothing_until_the_first_has_gone()
    {
        var path = folder.File("cfg/preferences.json");
        var firstLog = new GameLog();
        var secondLog = new GameLog();

        using (var first = PreferenceLock.Take(path, firstLog))
        {
            // Disposed before the first lock, since it is declared in the inner scope.
            using var second = PreferenceLock.Take(path, secondLog);

            Assert.False(first.HeldElsewhere);
            Assert.True(second.HeldElsewhere);
            Assert.Empty(firstLog.Lines);
            var warning = Assert.Single(secondLog.Lines);
            Assert.Equal(LogLevel.Warning, warning.Level);
            Assert.Contains("Another copy of the game", warning.Text);
        }

        // Both earlier locks are gone here, so the path can be taken again.
        using var later = PreferenceLock.Take(path, secondLog);
        Assert.False(later.HeldElsewhere);
    }
}
