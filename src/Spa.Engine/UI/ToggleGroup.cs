namespace Spa.Engine.UI;

/// <summary>Radio buttons: at most one of the toggles that name this group is on.</summary>
public sealed class ToggleGroup : Component
{
    public bool AllowSwitchOff { get; set; }

    internal void TurnOthersOff(Toggle on)
    {
        foreach (var toggle in World.Current.FindAll<Toggle>())
            if (toggle != on && toggle.Group == this) toggle.IsOn = false;
    }
}
