/*
 * Keeps one running total per resource type, shared by the whole process until a reset clears it
 * along with the listeners. Changed tells listeners to ask Displayed again: a wallet of 120 with
 * 20 held gives 100.
 */
using Emberdelve.Wallet;

namespace Emberdelve.Hud.FlyIns;

/// <summary>The amounts in the air, by resource. Every counter shows the wallet less these.</summary>
public static class ResourceHold
{
    private static readonly Dictionary<ResourceType, HeldAmount> Held = [];

    static ResourceHold() =>
        ProcessState.OnReset(() =>
        {
            Held.Clear();
            Changed = null;
        });

    public static event Action<ResourceType>? Changed;

    public static void Hold(ResourceType type, float amount)
    {
        if (!HeldAmount.IsUsable(amount))
            return;

        Held.TryAdd(type, new HeldAmount());
        Held[type].Hold(amount);
        Changed?.Invoke(type);
    }

    public static void Release(ResourceType type, float amount)
    {
        // False for a type never held and when nothing is left to release, so listeners are not
        // called for nothing.
        if (Held.GetValueOrDefault(type)?.Release(amount) > 0)
            Changed?.Invoke(type);
    }

    public static float Displayed(ResourceType type, float actual) =>
        Held.GetValueOrDefault(type)?.Displayed(actual) ?? actual;
}
