/*
 * Runs one teleport animation at a time: PlayTeleport announces the start and sets the trigger,
 * and the animator calls FinishTeleporting back to announce the end.
 */
using Emberdelve.Engine.Animation;

namespace Emberdelve.Characters.Enemies;

/// <summary>Plays the sorcerer's vanishing, and reports when it begins and when it is complete.</summary>
public sealed class MageAnimations : Component
{
    public const string TeleportTrigger = "Teleport";

    private readonly Animator _animator;
    private bool _isTelepotAnimationPlaying;

    /// <summary>
    /// The callback is registered under the method's own name, so renaming the method also changes
    /// the name the animator has to report.
    /// </summary>
    public MageAnimations(Animator animator) => _animator = animator.On(nameof(FinishTeleporting), FinishTeleporting);

    public event Action? OnStartTeleporting;
    public event Action? OnFinishTeleporting;

    public void PlayTeleport()
    {
        if (_isTelepotAnimationPlaying)
            return;

        OnStartTeleporting?.Invoke();
        _animator.SetTrigger(TeleportTrigger);
        _isTelepotAnimationPlaying = true;
    }

    private void FinishTeleporting()
    {
        OnFinishTeleporting?.Invoke();
        // Cleared after the listeners have run, so a PlayTeleport called from one of them is
        // ignored.
        _isTelepotAnimationPlaying = false;
    }
}
