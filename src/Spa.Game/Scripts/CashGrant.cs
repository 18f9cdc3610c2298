namespace Spa.Game;

// A scene control's direct cash grant; nothing in code calls it.
public sealed class CashGrant : Component
{
    public void CashonAD(int cash) => GymManager.Cash = GymManager.Cash + cash;
}
