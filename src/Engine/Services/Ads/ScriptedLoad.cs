namespace Engine.Services.Ads;

/// <summary>What the test double does with one load: deliver an ad (shown as <see cref="Show"/> says), fail, deliver neither, or hold the load until released.</summary>
public sealed record ScriptedLoad
{
    private ScriptedLoad(ScriptedLoadKind kind, AdError? error, ScriptedShow show)
    {
        Kind = kind;
        Error = error;
        Show = show;
    }

    /// <summary>Which of the four outcomes the load has.</summary>
    public ScriptedLoadKind Kind { get; }

    /// <summary>The error a failing load reports.</summary>
    public AdError? Error { get; }

    /// <summary>How a delivered ad behaves when shown.</summary>
    public ScriptedShow Show { get; }

    /// <summary>The load is left pending until <see cref="ScriptedAdService.ReleaseHeld"/>.</summary>
    public static ScriptedLoad Hold { get; } = new(ScriptedLoadKind.Hold, null, ScriptedShow.Completes);

    /// <summary>The callback gets neither an ad nor an error.</summary>
    public static ScriptedLoad Empty { get; } = new(ScriptedLoadKind.Empty, null, ScriptedShow.Completes);

    /// <summary>The load delivers an ad that behaves as <paramref name="show"/> says.</summary>
    public static ScriptedLoad Fill(ScriptedShow show = ScriptedShow.Completes) => new(ScriptedLoadKind.Fill, null, show);

    /// <summary>The load fails with an error of <paramref name="code"/> and <paramref name="message"/>.</summary>
    public static ScriptedLoad Fail(string message = "No fill.", int code = 3) => new(ScriptedLoadKind.Fail, new AdError(code, message), ScriptedShow.Completes);
}
