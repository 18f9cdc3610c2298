namespace Spa.Game;

// The advertising hook. The game shows no adverts: its calls are kept for the scene and do nothing.
public sealed class EZAdHandler : Component
{
    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowInter() { }
}
