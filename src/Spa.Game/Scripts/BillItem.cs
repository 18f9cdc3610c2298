using System.Globalization;

namespace Spa.Game;

// One bill row; its amount and paid flag live in the preferences store under the row's day.
public sealed class BillItem : Component
{
    public Label NameText = null!;
    public int day;
    public Label PriceText = null!;
    public Button button = null!;
    public GameObject paid = null!;

    private string DayText => day.ToString(CultureInfo.InvariantCulture);

    // A stored 0 marks a bill that has not been priced yet.
    public float price
    {
        get => Prefs.GetFloat("BillPrice " + DayText, 0);
        set => Prefs.SetFloat("BillPrice " + DayText, value);
    }

    // Once paid, a bill stays paid: clearing the flag writes nothing.
    public bool isPaid
    {
        get => Prefs.GetInt("BillStatus " + DayText, 0) != 0;
        set
        {
            if (value) Prefs.SetInt("BillStatus " + DayText, 1);
        }
    }
}
