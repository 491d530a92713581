namespace Game.Shell;

/// <summary>
/// Bobs the object along y (or x) around where it started, on game time, so every floater of one speed bobs in
/// the same phase and holds still while the time scale is 0.
/// </summary>
public sealed class Floating : Component
{
    public float floatSpeed = 2f;
    public float floatDistance = 0.5f;
    public bool isFloating = true;
    public bool Vertical = true;
    public bool Horizontal;

    private float posX;
    private float posY;

    protected override void Start()
    {
        var position = Transform.Position;
        posX = position.X;
        posY = position.Y;
    }

    protected override void Update()
    {
        if (!isFloating)
        {
            return;
        }
        var bob = floatDistance * MathF.Sin(floatSpeed * Clock.time);
        var current = Transform.Position;
        if (Vertical)
        {
            Transform.Position = new Vector3(current.X, posY + bob, current.Z);
        }
        else if (Horizontal)
        {
            Transform.Position = new Vector3(posX + bob, current.Y, current.Z);
        }
    }
}
