/*
 * Plays a unit's clips when it spawns, strikes or dies, by listening to the character's events
 * while enabled. A static set, shared by all units, holds those now sounding; a unit takes a slot
 * when its clip starts and gives it back when playback ends. Sounds that find no slot are dropped,
 * not delayed.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.Audio;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Bodies;

/// <summary>Gives a unit its sounds, while letting only a few units be heard at once so that a crowd is no din.</summary>
public sealed class CharacterSounds(Character character, UnitDefinition.Voice sounds) : Component
{
    private const int MaxSimultaneousCharacterSounds = 4;

    private static readonly HashSet<Character> CharactersWithActiveSound = [];

    [Inject]
    private readonly GameAudio _gameAudio = null!;

    /// <summary>
    /// The set is static and would otherwise carry taken slots over a reset.
    /// </summary>
    static CharacterSounds() => ProcessState.OnReset(CharactersWithActiveSound.Clear);

    protected override void OnEnabled()
    {
        character.onSpawned += PlaySpawn;
        character.onAttackStarted += PlayStrike;
        character.onDeath += PlayDeath;
    }

    protected override void OnDisabled()
    {
        character.onSpawned -= PlaySpawn;
        character.onAttackStarted -= PlayStrike;
        character.onDeath -= PlayDeath;
    }

    private void PlaySpawn(Character _) => Play(sounds.Spawn);

    private void PlayStrike(Target? target) => Play(target?.owner is MinableBlock ? sounds.Mine : sounds.Attack);

    private void PlayDeath(Character _) => Play(sounds.Death, allowedWhileSounding: true);

    private void Play(SoundClip? sound, bool allowedWhileSounding = false)
    {
        if (sound is null)
            return;

        // A unit that already sounds holds a slot, so its death cry plays on top without taking
        // another. With four other units sounding, even a death cry is dropped.
        if (CharactersWithActiveSound.Contains(character))
        {
            if (allowedWhileSounding)
                _gameAudio.Play(sound).Forget();
        }
        else if (CharactersWithActiveSound.Count < MaxSimultaneousCharacterSounds)
        {
            CharactersWithActiveSound.Add(character);
            PlayAndReleaseSlot(sound).Forget();
        }
    }

    private async Task PlayAndReleaseSlot(SoundClip sound)
    {
        try
        {
            await _gameAudio.Play(sound);
        }
        finally
        {
            // In a finally block, so failed playback cannot keep the slot taken for good.
            CharactersWithActiveSound.Remove(character);
        }
    }
}
