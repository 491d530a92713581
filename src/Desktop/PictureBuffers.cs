using System.Runtime;

namespace Desktop;

/// <summary>
/// Picture buffers, megabytes each, are garbage once their textures are on the card. Returning them with one
/// compacting collection (a few milliseconds) at a moment nothing else happens keeps memory from creeping from
/// scene to scene.
/// </summary>
public static class PictureBuffers
{
    public static void Return()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
    }
}
