namespace Emberdelve.Theme;

/// <summary>An icon with an amount: a counter, a price or a reward.</summary>
public sealed class IconLabel(Image icon, Label label) : Component
{
    public Image Icon => icon;

    public Label Label => label;

    /// <summary>Hands the amount's label to a field.</summary>
    public IconLabel Into(out Label amount)
    {
        amount = label;
        return this;
    }

    /// <summary>Hands both parts to fields.</summary>
    public IconLabel Into(out Image picture, out Label amount)
    {
        picture = icon;
        return Into(out amount);
    }
}
