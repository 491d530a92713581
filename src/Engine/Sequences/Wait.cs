namespace Engine.Sequences;

/// <summary>
/// The waits a step sequence may yield. Yielding null waits one frame; yielding another routine or a
/// <see cref="Sequence"/> waits until it ends.
/// </summary>
public static class Wait
{
    /// <summary>Scaled seconds: stands still while the time scale is 0.</summary>
    public static IWait Seconds(float seconds) => new WaitSeconds(seconds, scaled: true);

    /// <summary>Real seconds: goes on whatever the time scale.</summary>
    public static IWait RealSeconds(float seconds) => new WaitSeconds(seconds, scaled: false);

    /// <summary>Waits until the condition is true (checked once per frame).</summary>
    public static IWait Until(Func<bool> condition) => new WaitCondition(condition, until: true);

    /// <summary>Waits while the condition is true (checked once per frame).</summary>
    public static IWait While(Func<bool> condition) => new WaitCondition(condition, until: false);

    /// <summary>Waits until the task has finished, however it ended.</summary>
    public static IWait ForTask(Task task) => new WaitCondition(() => task.IsCompleted, until: true);
}
