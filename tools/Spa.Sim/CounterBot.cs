namespace Spa.Sim;

/// <summary>
/// A player who stands at the register all day and always sells the membership the customer asks for,
/// through the front desk's own handlers, as the register's buttons would.
/// </summary>
public sealed class CounterBot
{
    private bool _atRegister;

    public int CustomersServed { get; private set; }

    public void Act()
    {
        var desk = CashCounterManager.Instance;
        if (desk is null) return;
        if (!_atRegister)
        {
            desk.StartRegister();
            _atRegister = true;
            return;
        }
        // The request shows in the pop-up once the poll has drawn it for the customer first in line.
        if (!CashCounterManager.CanSubscribe || desk.CustomerQueue.Count == 0 || !desk.PopUpMessage.ActiveSelf) return;
        desk.SelectSubsciption(desk.sub);
        CustomersServed++;
    }

    public static int BrokenStations() =>
        GymManager.instance?.Machines.Count(m => m.type != MachineType.ChangeRoom && m.isPurchased && !m.isRepaired) ?? 0;
}
