namespace Spa.Game;

// Settings of the interstitial-advert hook. Nothing reads them and nothing registers the handler.
public sealed class InterAdHandler : Component
{
    public static InterAdHandler? Instance;

    public int interDelay = 45;
    public bool firstAd = true;
    public int AdAfterSec = 30;
}
