using Emberdelve.Audio;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>Answers a press on any locked button of the lobby with a notice, but not with a flood of them.</summary>
public sealed class HotbarLockedButtonSpawner(Node hotbarButtonsParent, Node spawnPoint, SoundCue refusal) : Component
{
    private readonly Template<HotbarLockedButtonEffect> popupPrefab = new(HotbarLockedButtonEffect.Build);

    private float _lastSpawnTime = float.NegativeInfinity;

    /// <summary>In real seconds.</summary>
    public float spawnCooldown { get; init; } = 1;

    protected override void OnCreated()
    {
        foreach (var button in hotbarButtonsParent.FindAllInChildren<IHotbarButtom>())
            button.OnLockedClick += Spawn;
    }

    private void Spawn()
    {
        if (Time.UnscaledSinceStart - _lastSpawnTime < spawnCooldown)
            return;

        _lastSpawnTime = Time.UnscaledSinceStart;
        popupPrefab.Instantiate(spawnPoint);
        refusal.Play();
    }
}
