namespace Emberdelve.Purchases.Switches;

/// <summary>Shows one list of nodes while something holds, and another while it does not.</summary>
public abstract class NodeSwitch(Node[] whenOn, Node[] whenOff) : Component
{
    /// <param name="isOn">Null hides both lists.</param>
    protected void Show(bool? isOn)
    {
        foreach (var node in whenOn)
            node.SetActive(isOn == true);
        foreach (var node in whenOff)
            node.SetActive(isOn == false);
    }
}
