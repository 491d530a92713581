using System.Text;
using Engine.Rendering;

namespace Engine.Services.Web;

/// <summary>
/// The web fetch's test double: each URL answers what the test scripted for it (text, bytes, a picture or a
/// failure), every time it is fetched; an unscripted URL fails as a network error. A held URL's fetches stay
/// pending until <see cref="Release"/>, so a test can finish downloads in any order. Thread-safe.
/// </summary>
public sealed class ScriptedWebFetch : IWebFetch
{
    private readonly object gate = new();
    private readonly Dictionary<string, object> answers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Action>> heldUrls = new(StringComparer.Ordinal);
    private readonly List<string> requests = new();

    /// <summary>Every URL fetched, in order.</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (gate)
            {
                return requests.ToArray();
            }
        }
    }

    /// <summary>Fetches of <paramref name="url"/> give this text (or its UTF-8 bytes).</summary>
    public ScriptedWebFetch Respond(string url, string text) => Set(url, text);

    /// <summary>Fetches of <paramref name="url"/> give these bytes (or their UTF-8 text).</summary>
    public ScriptedWebFetch Respond(string url, byte[] bytes) => Set(url, bytes);

    /// <summary>Picture fetches of <paramref name="url"/> give this picture.</summary>
    public ScriptedWebFetch Respond(string url, PixelImage image) => Set(url, image);

    /// <summary>Fetches of <paramref name="url"/> fail this way.</summary>
    public ScriptedWebFetch Fail(string url, WebFailure failure, string error = "Scripted failure.") =>
        Set(url, new Failure(failure, error));

    /// <summary>Fetches of <paramref name="url"/> wait until <see cref="Release"/>.</summary>
    public ScriptedWebFetch Hold(string url)
    {
        lock (gate)
        {
            heldUrls.TryAdd(url, new List<Action>());
        }
        return this;
    }

    /// <summary>Answers the waiting fetches of <paramref name="url"/> and stops holding it.</summary>
    public void Release(string url)
    {
        List<Action>? waiting;
        lock (gate)
        {
            heldUrls.Remove(url, out waiting);
        }
        foreach (var answer in waiting ?? [])
        {
            answer();
        }
    }

    /// <inheritdoc/>
    public Task<WebResult<string>> GetTextAsync(string url) => Fetch(url, answer => answer switch
    {
        string text => WebResult<string>.Success(text),
        byte[] bytes => WebResult<string>.Success(Encoding.UTF8.GetString(bytes)),
        _ => WebResult<string>.Failed(WebFailure.HttpStatus, $"'{url}' holds a picture, not text."),
    });

    /// <inheritdoc/>
    public Task<WebResult<byte[]>> GetBytesAsync(string url) => Fetch(url, answer => answer switch
    {
        byte[] bytes => WebResult<byte[]>.Success(bytes),
        string text => WebResult<byte[]>.Success(Encoding.UTF8.GetBytes(text)),
        _ => WebResult<byte[]>.Failed(WebFailure.HttpStatus, $"'{url}' holds a decoded picture, not bytes."),
    });

    /// <inheritdoc/>
    public Task<WebResult<PixelImage>> GetImageAsync(string url) => Fetch(url, answer => answer is PixelImage image
        ? WebResult<PixelImage>.Success(image)
        : WebResult<PixelImage>.Failed(WebFailure.NotAnImage, $"'{url}' is not a picture."));

    private ScriptedWebFetch Set(string url, object answer)
    {
        lock (gate)
        {
            answers[url] = answer;
        }
        return this;
    }

    private Task<WebResult<T>> Fetch<T>(string url, Func<object, WebResult<T>> convert)
        where T : class
    {
        var done = new TaskCompletionSource<WebResult<T>>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Answer()
        {
            object? answer;
            lock (gate)
            {
                answers.TryGetValue(url, out answer);
            }
            done.SetResult(answer switch
            {
                null => WebResult<T>.Failed(WebFailure.Network, $"Nothing is scripted for '{url}'."),
                Failure failure => WebResult<T>.Failed(failure.Reason, failure.Error),
                _ => convert(answer),
            });
        }
        lock (gate)
        {
            requests.Add(url);
            if (heldUrls.TryGetValue(url, out var waiting))
            {
                waiting.Add(Answer);
                return done.Task;
            }
        }
        Answer();
        return done.Task;
    }

    private sealed record Failure(WebFailure Reason, string Error);
}
