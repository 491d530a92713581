/*
 * Supplies lifecycle tests with one ordered log: recorders given the same Journal mix their
 * entries in call order, and the object's name tells them apart.
 */
using Engine.Core;

namespace Engine.Tests.Core;

/// <summary>Writes each lifecycle call as "name.Event" into a shared list.</summary>
internal class Recorder : Component
{
    public List<string> Journal { get; set; } = new();

    /// <summary>
    /// Runs after the Awake entry is written, so a hook that destroys the component still leaves
    /// that entry.
    /// </summary>
    public Action<Recorder>? OnAwake { get; set; }

    protected override void Awake()
    {
        Journal.Add($"{Name}.Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => Journal.Add($"{Name}.OnEnable");

    protected override void Start() => Journal.Add($"{Name}.Start");

    protected override void FixedUpdate() => Journal.Add($"{Name}.FixedUpdate");

    protected override void Update() => Journal.Add($"{Name}.Update");

    protected override void LateUpdate() => Journal.Add($"{Name}.LateUpdate");

    protected override void OnDisable() => Journal.Add($"{Name}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Name}.OnDestroy");
}
