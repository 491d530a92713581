using Engine;
using Game.Ads;

namespace Game.Tests.Shell;

/// <summary>A banner that notes each show and hide with the frame it happened in.</summary>
internal sealed class RecordingBanner : IBannerView
{
    public List<(string Call, int Frame)> Calls { get; } = new();

    public void Show() => Calls.Add(("show", Clock.frameCount));

    public void Hide() => Calls.Add(("hide", Clock.frameCount));
}
