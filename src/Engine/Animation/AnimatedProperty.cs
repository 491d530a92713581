namespace Engine.Animation;

/// <summary>What an <see cref="AnimationCurve"/> writes on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>Local position x.</summary>
    PositionX,

    /// <summary>Local position y.</summary>
    PositionY,

    /// <summary>Local position z.</summary>
    PositionZ,

    /// <summary>Local rotation about z in degrees.</summary>
    RotationZ,

    /// <summary>Local scale x.</summary>
    ScaleX,

    /// <summary>Local scale y.</summary>
    ScaleY,

    /// <summary>The object's own active flag: on at values of 0.5 and above. Always stepped.</summary>
    Active,

    /// <summary>The sprite of the object's sprite renderer, from sprite keys. Always stepped.</summary>
    Sprite,

    /// <summary>Red of the sprite renderer's colour (or of a label's, when the object has no sprite renderer).</summary>
    ColorR,

    /// <summary>Green, as <see cref="ColorR"/>.</summary>
    ColorG,

    /// <summary>Blue, as <see cref="ColorR"/>.</summary>
    ColorB,

    /// <summary>Alpha, as <see cref="ColorR"/>.</summary>
    ColorA,

    /// <summary>The sprite renderer's alpha.</summary>
    Alpha,
}
