namespace Game.Shell;

/// <summary>Spins the object about its own z axis by <see cref="speed"/> degrees every physics step.</summary>
public sealed class Rotate : Component
{
    public float speed = 1f;

    protected override void FixedUpdate()
    {
        var turn = TurnedZ(speed);
        Transform.LocalRotation *= turn;
    }
}
