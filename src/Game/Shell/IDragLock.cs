namespace Game.Shell;

/// <summary>A drag component whose tool can be held still: while <see cref="isStop"/> is set a drag moves nothing.</summary>
public interface IDragLock
{
    bool isStop { get; set; }
}
