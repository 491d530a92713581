using Engine.Core;
using Game.Kitchen;

namespace Game.Tests.Kitchen;

/// <summary>Test-only: leaves the bowl and the oven unplayed and brings the baked cake in when the kitchen starts.</summary>
internal sealed class CakeFirst : Component
{
    protected override void Start()
    {
        level2.instance.StopAllSequences();
        level2.instance.StartSequence(level2.instance.finalCakeCome());
    }
}
