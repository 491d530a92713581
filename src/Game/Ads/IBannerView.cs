namespace Game.Ads;

/// <summary>The advertising SDK's banner as the game drives it: shown and hidden in place.</summary>
public interface IBannerView
{
    void Show();

    void Hide();
}
