/*
 * Runs a real HttpWebFetch against a LoopbackServer on this machine and checks the result it hands
 * back: a value on success, or a WebFailure kind with an error text. Each test first registers
 * routes on the server, then fetches their URLs, and where a refusal must come early it also reads
 * the server's counters to show that nothing arrived. The shared client works under the small
 * limits from Limits(); tests that need another rule build their own client from a changed copy.
 * xUnit makes a new instance for each case, so routes and counters start empty every time.
 */
using System.Text;
using Content.Art;
using Engine.Services.Web;
using SkiaSharp;

namespace Game.Tests.Services;

public sealed class HttpWebFetchTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly HttpWebFetch web;

    public HttpWebFetchTests()
    {
        web = new HttpWebFetch(Limits(), new SkiaImageDecoder());
    }

    public void Dispose()
    {
        web.Dispose();
        // NoServerAtTheAddressIsANetworkFailure has already disposed the server when this runs, so
        // LoopbackServer.Dispose must stand being called twice.
        server.Dispose();
    }

    [Fact]
    public async Task TextAndBytesArriveWholeAndTextIsReadInItsCharacterSet()
    {
        // In Latin-1 the é is the single byte E9, which is not valid UTF-8 on its own, so the
        // second text comes out right only if the charset in the header is used.
        server.Answer("/a.xml", "<data><game>Café</game></data>")
            .Answer("/latin", Encoding.Latin1.GetBytes("Café"), contentType: "text/plain; charset=iso-8859-1");

        Assert.Equal("<data><game>Café</game></data>", (await web.GetTextAsync(server.Url("/a.xml"))).Value);
        Assert.Equal("Café", (await web.GetTextAsync(server.Url("/latin"))).Value);
        Assert.Equal(Encoding.UTF8.GetBytes("<data><game>Café</game></data>"), (await web.GetBytesAsync(server.Url("/a.xml"))).Value);
    }

    [Theory]
    [InlineData("not a url", WebFailure.InvalidUrl)]
    [InlineData("ftp://127.0.0.1/file", WebFailure.NotAllowed)]
    [InlineData("http://example.invalid/mobileGameAd.xml", WebFailure.NotAllowed)]
    [InlineData("file:///etc/passwd", WebFailure.NotAllowed)]
    public async Task OnlyHttpsIsFetchedAndPlainHttpOnlyToThisMachineWhenAllowed(string url, WebFailure expected)
    {
        var result = await web.GetTextAsync(url);

        Assert.Equal(expected, result.Failure);
        Assert.Null(result.Value);
        Assert.NotEmpty(result.Error);
    }

    [Fact]
    public async Task PlainHttpToThisMachineIsRefusedUnlessTheLimitsAllowIt()
    {
        server.Answer("/a.xml", "<data/>");
        using var strict = new HttpWebFetch(Limits() with { AllowLoopbackHttp = false }, new SkiaImageDecoder());

        var result = await strict.GetTextAsync(server.Url("/a.xml"));

        Assert.Equal(WebFailure.NotAllowed, result.Failure);
        // Hits rises once the server has finished reading a request, so zero shows that the
        // refusal came before any request was sent.
        Assert.Equal(0, server.Hits);
    }

    /// <summary>
    /// Each row holds a label, the body, the content type and the expected text, where null means
    /// the fetch must fail as UnreadableText. GetBytes writes no byte-order mark, so the rows that
    /// need one put it in front themselves.
    /// </summary>
    public static TheoryData<string, byte[], string, string?> Texts => new()
    {
        { "a UTF-8 byte-order mark is dropped", [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("<data/>")], "text/xml", "<data/>" },
        { "UTF-16 with its mark", Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes("<data/>")).ToArray(), "text/xml; charset=\"UTF-16\"", "<data/>" },
        { "a character set disabled on this platform", Encoding.ASCII.GetBytes("+ADw-data/+AD4-"), "text/xml; charset=utf-7", null },
        { "an unknown character set", Encoding.ASCII.GetBytes("<data/>"), "text/xml; charset=x-no-such-set", null },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public async Task TextIsReadInAKnownCharacterSetWithoutItsMarkAndAnyOtherIsAFailureNotAFault(string what, byte[] body, string contentType, string? expected)
    {
        server.Answer("/t.xml", body, contentType: contentType);

        var result = await web.GetTextAsync(server.Url("/t.xml"));

        // Compared through Assert.True so that a failure prints the row's label.
        Assert.True(expected == result.Value, what);
        Assert.Equal(expected is null ? WebFailure.UnreadableText : WebFailure.None, result.Failure);
    }

    [Theory]
    [InlineData("http://10.0.0.1/mobileGameAd.xml")]
    [InlineData("https://10.0.0.1/mobileGameAd.xml")]
    [InlineData("https://192.168.1.20/")]
    [InlineData("https://172.16.0.5/")]
    [InlineData("https://169.254.169.254/latest/meta-data")]
    [InlineData("https://0.0.0.0/")]
    [InlineData("https://[::ffff:10.0.0.1]/")]
    [InlineData("https://[fd12::1]/")]
    [InlineData("ftp://127.0.0.1/file")]
    public async Task ARedirectToARefusedAddressIsRefusedBeforeItIsContacted(string target)
    {
        server.Redirect("/a.xml", target);

        var result = await web.GetTextAsync(server.Url("/a.xml"));

        Assert.Equal(WebFailure.NotAllowed, result.Failure);
        Assert.Contains("redirected to a refused address", result.Error);
        // The single connection is the request for /a.xml itself. The https rows show that the
        // scheme alone does not make a target acceptable: private, link-local, unspecified and
        // IPv4-mapped addresses are refused too.
        Assert.Equal(1, server.Connections);
    }

    [Fact]
    public async Task RedirectsOnThisMachineAreFollowedHopByHopAndAnEndlessChainStops()
    {
        // The first hop gives a relative Location and the second an absolute one, with statuses
        // 302 and 301, so both forms must resolve. /loop points at itself and ends only through
        // the client's own limit on redirects.
        server.Redirect("/old.xml", "/mid.xml").Redirect("/mid.xml", server.Url("/new.xml"), status: 301).Answer("/new.xml", "<data/>")
            .Redirect("/loop", "/loop");

        Assert.Equal("<data/>", (await web.GetTextAsync(server.Url("/old.xml"))).Value);
        var loop = await web.GetTextAsync(server.Url("/loop"));
        Assert.Equal(WebFailure.HttpStatus, loop.Failure);
        Assert.Contains("redirected more than", loop.Error);
    }

    [Theory]
    [InlineData("https://127.0.0.1:{0}/a.xml")]
    [InlineData("https://localhost:{0}/a.xml")]
    [InlineData("https://[::ffff:127.0.0.1]:{0}/a.xml")]
    public async Task ThisMachineIsNeverContactedUnlessTheLimitsAllowIt(string form)
    {
        server.Answer("/a.xml", "<data/>");
        using var strict = new HttpWebFetch(Limits() with { AllowLoopbackHttp = false }, new SkiaImageDecoder());
        var port = new Uri(server.Url("/")).Port;

        var result = await strict.GetTextAsync(string.Format(System.Globalization.CultureInfo.InvariantCulture, form, port));

        Assert.Equal(WebFailure.NotAllowed, result.Failure);
        // Connections is checked here, not Hits, because the server speaks no TLS: an https
        // attempt could connect and fail its handshake without ever counting as a request.
        Assert.Equal(0, server.Connections);
    }

    [Fact]
    public async Task AtMostAFewConnectionsToOneHostAreOpenAtOnce()
    {
        server.Stall("/slow");
        // Polling takes up to 2 s and the pause after it 0.3 s, so a 3 s timeout keeps the stalled
        // requests open while they are counted. The usual 0.5 s would close them too early.
        using var patient = new HttpWebFetch(Limits() with { Timeout = TimeSpan.FromSeconds(3) }, new SkiaImageDecoder());

        var fetches = Enumerable.Range(0, 12).Select(_ => patient.GetTextAsync(server.Url("/slow"))).ToArray();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (server.Open < 4 && clock.Elapsed < TimeSpan.FromSeconds(2))
        {
            await Task.Delay(10);
        }
        // The loop stops as soon as four connections are open; this pause gives a fifth the time
        // to show up, without which the count below would prove only a minimum.
        await Task.Delay(300);

        Assert.Equal(4, server.Open);
        // All twelve must end as TimedOut, including those that had to wait for a connection.
        Assert.All(await Task.WhenAll(fetches), r => Assert.Equal(WebFailure.TimedOut, r.Failure));
    }

    [Fact]
    public async Task AnErrorStatusIsAFailureNamingTheStatus()
    {
        server.Answer("/gone", "missing", status: 404);

        var result = await web.GetTextAsync(server.Url("/gone"));

        Assert.Equal(WebFailure.HttpStatus, result.Failure);
        Assert.Contains("404", result.Error);
    }

    [Fact]
    public async Task ABodyOverTheCapIsRefusedWhetherItsLengthIsDeclaredOrNot()
    {
        // With a cap of 1024 bytes, /declared sends only 10 but claims 5000, so the header must
        // decide. /endless gives no length, so the bytes have to be counted as they arrive. /exact
        // shows that a body of exactly the cap is still accepted.
        server.Answer("/declared", new byte[10], declaredLength: 5000).Endless("/endless").Answer("/exact", new byte[1024]);

        Assert.Equal(WebFailure.TooLarge, (await web.GetBytesAsync(server.Url("/declared"))).Failure);
        Assert.Equal(WebFailure.TooLarge, (await web.GetBytesAsync(server.Url("/endless"))).Failure);
        Assert.Equal(1024, (await web.GetBytesAsync(server.Url("/exact"))).Value!.Length);
    }

    [Fact]
    public async Task AServerThatNeverAnswersTimesOut()
    {
        server.Stall("/slow");

        // The outer 10 s wait turns a broken client timeout into a failed test where it would
        // otherwise hang the run.
        var result = await web.GetTextAsync(server.Url("/slow")).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(WebFailure.TimedOut, result.Failure);
    }

    [Fact]
    public async Task NoServerAtTheAddressIsANetworkFailure()
    {
        // The URL is taken first because the port is read from the listener, which has to be
        // running to report it.
        var url = server.Url("/a.xml");
        server.Dispose();

        var result = await web.GetTextAsync(url);

        Assert.Equal(WebFailure.Network, result.Failure);
    }

    [Fact]
    public async Task PicturesAreDecodedToStraightRgbaWithinThePixelCap()
    {
        // Against the cap of 100 pixels, 4 × 3 = 12 passes and 40 × 30 = 1200 does not. The blue
        // picture must also compress to at most 1024 bytes, or it would fail as TooLarge.
        server.Answer("/small.png", Png(4, 3, new SKColor(255, 0, 0, 128)), contentType: "image/png")
            .Answer("/big.png", Png(40, 30, SKColors.Blue), contentType: "image/png")
            .Answer("/text.png", "not a picture");

        var small = await web.GetImageAsync(server.Url("/small.png"));
        Assert.True(small.IsSuccess, small.Error);
        Assert.Equal((4, 3), (small.Value!.Width, small.Value.Height));
        // Half-transparent red tells the two alpha forms apart: straight alpha keeps red at 255,
        // while premultiplied would give 255 × 128 / 255 = 128.
        Assert.Equal([255, 0, 0, 128], small.Value.Rgba[..4]);

        Assert.Equal(WebFailure.TooManyPixels, (await web.GetImageAsync(server.Url("/big.png"))).Failure);
        Assert.Equal(WebFailure.NotAnImage, (await web.GetImageAsync(server.Url("/text.png"))).Failure);
    }

    /// <summary>
    /// Small values let a test cross each limit with little data and a short wait.
    /// </summary>
    private static WebFetchLimits Limits() => new()
    {
        Timeout = TimeSpan.FromSeconds(0.5),
        MaxBytes = 1024,
        MaxImagePixels = 100,
        AllowLoopbackHttp = true,
    };

    private static byte[] Png(int width, int height, SKColor color)
    {
        // Unpremul keeps the colour as given, so the picture's expected bytes are the colour's own
        // components.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
