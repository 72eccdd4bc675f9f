/*
 * Credits a resource first and then shows the real change as particles. The credit is an argument
 * of ShowCredit, so it is complete before anything flies: 30 redstone added to 990 under a cap of
 * 1000, at multiplier 1, shows 10.
 */
using Emberdelve.Engine.Graphics;
using Emberdelve.Map;

namespace Emberdelve.Wallet;

// Credits that are also shown, flying from a place in the world to their counter.
public sealed partial class GameResourcesManager
{
    private static readonly Vector3 BeforeCamera = new(0, 0, 10);

    public void AddResourceWithParticles(
        ResourceType type,
        float value,
        Vector3 position,
        bool ignoreCap = false,
        float durationMultiplier = 1
    ) => ShowCredit(type, AddResource(type, value, ignoreCap), position, durationMultiplier);

    /// <summary>
    /// Without a main camera the whole sum is null and the position falls back to zero. The offset
    /// follows the world's axes, whichever way the camera is turned.
    /// </summary>
    public void AddResourceWithParticlesNearByCamera(ResourceType type, float value, bool ignoreCap = false) =>
        AddResourceWithParticles(type, value, Camera.Main?.Node.Position + BeforeCamera ?? Vector3.Zero, ignoreCap);

    public void AddPersistentResourceWithParticles(
        ResourceType type,
        float value,
        Vector3 position,
        bool ignoreCap = false,
        float durationMultiplier = 1
    ) => ShowCredit(type, AddPersistentResource(type, value, ignoreCap), position, durationMultiplier);

    private static void ShowCredit(ResourceType type, float change, Vector3 position, float durationMultiplier)
    {
        // The balance has already changed here, so a missing player costs only the show.
        if (ParticlePlayer.Exists)
            ParticlePlayer.Instance.PlayResourceObtained(position, change, type, durationMultiplier);
    }
}
