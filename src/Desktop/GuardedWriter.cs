using System.Text;

namespace Desktop;

/// <summary>
/// Standard output or error that can no longer be written (a closed pipe, a full disk) must not end the game:
/// this writer passes text on until the first failure, then drops everything after it.
/// </summary>
public sealed class GuardedWriter : TextWriter
{
    private readonly TextWriter inner;
    private bool broken;

    public GuardedWriter(TextWriter inner)
    {
        this.inner = inner;
    }

    /// <summary>True once a write failed; nothing reaches the stream after that.</summary>
    public bool IsBroken => broken;

    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => Guard(() => inner.Write(value));

    public override void Write(char[] buffer, int index, int count) => Guard(() => inner.Write(buffer, index, count));

    public override void Write(string? value) => Guard(() => inner.Write(value));

    public override void WriteLine(string? value) => Guard(() => inner.WriteLine(value));

    public override void Flush() => Guard(inner.Flush);

    /// <summary>Routes Console.Out and Console.Error through guarded writers.</summary>
    public static void GuardConsole()
    {
        Console.SetOut(new GuardedWriter(Console.Out));
        Console.SetError(new GuardedWriter(Console.Error));
    }

    private void Guard(Action write)
    {
        if (broken)
        {
            return;
        }
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            broken = true;
        }
    }
}
