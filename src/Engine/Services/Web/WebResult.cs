namespace Engine.Services.Web;

/// <summary>What a fetch gave: the value, or why there is none.</summary>
public sealed record WebResult<T>
    where T : class
{
    private WebResult(T? value, WebFailure failure, string error)
    {
        Value = value;
        Failure = failure;
        Error = error;
    }

    /// <summary>The fetched value; null unless <see cref="IsSuccess"/>.</summary>
    public T? Value { get; }

    /// <summary>Why the fetch failed, or <see cref="WebFailure.None"/>.</summary>
    public WebFailure Failure { get; }

    /// <summary>A one-line English description of the failure; empty on success.</summary>
    public string Error { get; }

    /// <summary>True when <see cref="Value"/> holds what was fetched.</summary>
    public bool IsSuccess => Failure == WebFailure.None;

    /// <summary>A fetch that gave <paramref name="value"/>.</summary>
    public static WebResult<T> Success(T value) => new(value, WebFailure.None, string.Empty);

    /// <summary>A fetch that failed for <paramref name="failure"/> (never <see cref="WebFailure.None"/>, which throws), described by <paramref name="error"/>.</summary>
    public static WebResult<T> Failed(WebFailure failure, string error) =>
        failure == WebFailure.None
            ? throw new ArgumentException("A failed fetch needs a reason.", nameof(failure))
            : new WebResult<T>(null, failure, error);
}
