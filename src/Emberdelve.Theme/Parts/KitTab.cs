namespace Emberdelve.Theme;

/// <summary>A button with a selected and a resting face. Its owner decides which tab is selected.</summary>
public sealed class KitTab(Widget selected, Widget resting) : Button
{
    public bool IsSelected
    {
        get => selected.IsActive;
        set
        {
            selected.SetActive(value);
            resting.SetActive(!value);
        }
    }
}
