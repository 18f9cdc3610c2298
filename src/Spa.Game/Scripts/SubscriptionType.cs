namespace Spa.Game;

// Names for the three memberships; the front desk itself keeps the plain numbers.
public enum SubscriptionType
{
    Economy = 0,
    Ultimate = 1,
    Premium = 2,
}
