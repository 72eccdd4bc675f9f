/*
 * Turns a refusal reason into a pooled notification and a sound. Initialize fills the lookup from
 * the settings, and EnqueueMessage reads it, so Initialize has to run first.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.Audio;

namespace Emberdelve.Hud.Messages;

/// <summary>Tells the player, at the tapped spot, why a tap dropped nobody.</summary>
public sealed class MessagesScreen(MessagesScreen.Settings settings, TapNotifications.Pool pool, GameAudio audio)
    : IInitializable
{
    private readonly Dictionary<MessageType, MessageText> _messageTexts = [];

    public enum MessageType
    {
        NoEnergy,
        InvalidPlace,
    }

    public void Initialize()
    {
        // Each MessageType needs an entry here, because the lookup in EnqueueMessage throws for a
        // missing key.
        _messageTexts[MessageType.InvalidPlace] = settings.invalidPlace;
        _messageTexts[MessageType.NoEnergy] = settings.noEnergy;
    }

    public void EnqueueMessage(MessageType type, Vector3 worldPosition)
    {
        pool.Spawn(_messageTexts[type].textKey, _messageTexts[type].color, worldPosition);
        // The sound is started without being awaited, so the caller goes on at once.
        audio.Play(settings.sound).Forget();
    }

    public sealed record MessageText(string textKey, Color color);

    public sealed record Settings(MessageText noEnergy, MessageText invalidPlace, SoundClip sound);
}
