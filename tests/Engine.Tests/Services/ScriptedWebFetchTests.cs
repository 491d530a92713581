/*
 * Checks the scripted web fetch, which answers from outcomes set per URL instead of the network.
 * Failures come back in the result, not as exceptions, and a held URL leaves its task pending
 * until Release.
 */
using Engine.Rendering;
using Engine.Services.Web;

namespace Engine.Tests.Services;

public sealed class ScriptedWebFetchTests
{
    private readonly ScriptedWebFetch web = new();

    [Fact]
    public async Task EachUrlAnswersWhatWasScriptedAndAnythingElseFailsAsANetworkError()
    {
        var picture = new PixelImage(1, 1, [1, 2, 3, 4]);
        web.Respond("https://a/x.xml", "<data/>").Respond("https://a/p.png", picture).Fail("https://a/bad", WebFailure.HttpStatus, "404");

        Assert.Equal("<data/>", (await web.GetTextAsync("https://a/x.xml")).Value);
        Assert.Same(picture, (await web.GetImageAsync("https://a/p.png")).Value);
        // The URL is scripted, but with text, so asking for an image gives NotAnImage rather than
        // Network.
        Assert.Equal(WebFailure.NotAnImage, (await web.GetImageAsync("https://a/x.xml")).Failure);
        Assert.Equal("404", (await web.GetTextAsync("https://a/bad")).Error);
        Assert.Equal(WebFailure.Network, (await web.GetBytesAsync("https://a/none")).Failure);
        // Failed and unscripted requests are counted too.
        Assert.Equal(5, web.Requests.Count);
    }

    [Fact]
    public async Task HeldUrlsFinishInTheOrderTheyAreReleased()
    {
        web.Respond("https://a/1", "one").Respond("https://a/2", "two").Hold("https://a/1").Hold("https://a/2");
        var first = web.GetTextAsync("https://a/1");
        var second = web.GetTextAsync("https://a/2");

        web.Release("https://a/2");
        // The five-second limit makes the test fail instead of hang if Release does not finish the
        // task.
        Assert.Equal("two", (await second.WaitAsync(TimeSpan.FromSeconds(5))).Value);
        Assert.False(first.IsCompleted);

        web.Release("https://a/1");
        Assert.Equal("one", (await first).Value);
    }
}
