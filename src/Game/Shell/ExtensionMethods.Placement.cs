namespace Game.Shell;

public static partial class ExtensionMethods
{
    /// <summary>Name of the object whose camera turns pointer points into world points.</summary>
    private const string MainCameraName = "Main Camera";

    /// <summary>Depth in front of the camera at which the pointer is placed in the world.</summary>
    private const float PointerDepth = 100f;

    private const string RewardParticleName = "Reward Particle";

    public static Vector3 GetScale(this SceneObject obj) => obj.Transform.LocalScale;

    /// <summary>The component-wise sum of the elements' local scales.</summary>
    public static Vector3 GetScale(this SceneObject[] obj)
    {
        var sum = Vector3.Zero;
        foreach (var o in obj)
        {
            sum += o.Transform.LocalScale;
        }
        return sum;
    }

    public static void SetScale(this SceneObject obj, float scaleValueX, float scaleValueY, float scaleValueZ) =>
        obj.Transform.LocalScale = new Vector3(scaleValueX, scaleValueY, scaleValueZ);

    /// <summary>World rotation from Euler angles in degrees.</summary>
    public static void SetRotation(this SceneObject obj, float rotValueX, float rotValueY, float rotValueZ) =>
        obj.Transform.WorldEulerAngles = new Vector3(rotValueX, rotValueY, rotValueZ);

    public static void SetRotation(this SceneObject obj, SceneObject targetObj) =>
        obj.Transform.Rotation = targetObj.Transform.Rotation;

    public static void SetPosition(this SceneObject obj, Vector3 Pos) => obj.Transform.Position = Pos;

    public static void SetLocalPosition(this SceneObject obj, Vector3 Pos) => obj.Transform.LocalPosition = Pos;

    public static void SetLocalPosition(this SceneObject obj, float posX, float posY, float posZ) =>
        obj.Transform.LocalPosition = new Vector3(posX, posY, posZ);

    public static void SetLocalPosition(this SceneObject obj, SceneObject targetObj) =>
        obj.Transform.LocalPosition = targetObj.Transform.LocalPosition;

    public static Vector3 GetLocalPosition(this SceneObject obj) => obj.Transform.LocalPosition;

    /// <summary>Moves the object by (<paramref name="x"/>, <paramref name="y"/>) in the world.</summary>
    public static void ObjectOffset(this SceneObject obj, float x, float y)
    {
        var pos = obj.GetPosition();
        obj.SetPosition(pos.X + x, pos.Y + y, pos.Z);
    }

    /// <summary>Puts the object at the target, switches it on or off, then lets the target (not the object) take input.</summary>
    public static void SetPositionAndVisible(this SceneObject obj, SceneObject targetObj, bool visible)
    {
        obj.SetPosition(targetObj);
        obj.SetActive(visible);
        targetObj.EnableDrag(true);
    }

    /// <summary>Puts the object at the world point under the pointer, as the main camera sees it.</summary>
    public static void getMousePosition(this SceneObject obj)
    {
        var camera = Find.ByName(MainCameraName)!.GetComponent<Camera>()!;
        obj.Transform.Position = Pointer.Through(camera, PointerDepth);
    }

    /// <summary>Writes the group's children, in order, into the array from entry 0 on.</summary>
    public static void getObjectsFromGroup(this SceneObject[] obj, SceneObject objGroup)
    {
        for (var i = 0; i < objGroup.ChildCount; i++)
        {
            obj[i] = objGroup.GetChild(i);
        }
    }

    /// <summary>Writes the object's children, in order, into <paramref name="objArr"/> from entry 0 on.</summary>
    public static void getObjectsFromGroup(this SceneObject obj, SceneObject[] objArr) => objArr.getObjectsFromGroup(obj);

    public static int Length(this SceneObject obj) => obj.ChildCount;

    /// <summary>Switches every present element on or off; missing elements are skipped.</summary>
    public static void Active(this SceneObject?[] obj, bool mode)
    {
        foreach (var o in obj)
        {
            if (o != null)
            {
                o.SetActive(mode);
            }
        }
    }

    /// <summary>Plays the "Reward Particle" object's particles at the object's world position.</summary>
    public static void PlayRewardParticle(this SceneObject obj)
    {
        var particle = Find.ByName(RewardParticleName)!;
        particle.SetPosition(obj);
        particle.GetComponent<ParticleEmitter>()!.Play();
    }
}
