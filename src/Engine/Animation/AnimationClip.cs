namespace Engine.Animation;

/// <summary>A named animation: curves over <see cref="Length"/> seconds, played by an <see cref="Animator"/> state or
/// a <see cref="ClipPlayer"/>. Content data; immutable once made.</summary>
public sealed class AnimationClip
{
    private readonly AnimationCurve[] curves;

    /// <param name="name">The name it is played by; not empty.</param>
    /// <param name="length">Seconds; 0 or less takes the time of the last key of any curve.</param>
    /// <param name="curves">The curves, copied.</param>
    /// <exception cref="ArgumentException">The name is empty.</exception>
    public AnimationClip(string name, float length, IEnumerable<AnimationCurve> curves)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(curves);
        this.curves = curves.ToArray();
        Name = name;
        Length = length > 0f && float.IsFinite(length) ? length : this.curves.Select(c => c.EndTime).DefaultIfEmpty(0f).Max();
    }

    /// <summary>The name a clip player or animator state plays it by.</summary>
    public string Name { get; }

    /// <summary>Seconds from start to end.</summary>
    public float Length { get; }

    /// <summary>The curves in the order given; each writes one property of one object.</summary>
    public IReadOnlyList<AnimationCurve> Curves => curves;

    /// <summary>The clip's name.</summary>
    public override string ToString() => Name;
}
