/*
 * Mixes one playback into an output buffer, resampling as it goes. Follow copies the wanted gain
 * and step from the source, and AddTo reads the samples at a fractional cursor while the actual
 * gain closes in on that target. Once IsOver holds, AddTo adds nothing more.
 */
namespace Emberdelve.Engine.Audio;

/// <summary>A playback as the device hears it: a cursor through the samples, with a gain that never jumps.</summary>
internal sealed class Voice
{
    /// <summary>
    /// The most the gain may change per sample: a full swing takes 0.01 s, or 0.4 s for loops.
    /// </summary>
    private const float EffectRamp = 1 / (0.01f * SoundClip.SampleRate);
    private const float MusicRamp = 1 / (0.4f * SoundClip.SampleRate);

    private readonly Vector2[] _samples;
    private readonly bool _isLoop;
    private double _cursor;
    private float _step;
    private float _gain;
    private float _targetGain;
    private bool _isFadingOut;

    public Voice(Playback playback, Vector2[] samples, float startSeconds)
    {
        (Playback, _samples, _isLoop) = (playback, samples, playback.Clip.IsLoop);
        _cursor = startSeconds * SoundClip.SampleRate;
        Follow();
        _gain = _isLoop || startSeconds > 0 ? 0 : _targetGain;
    }

    public Playback Playback { get; }

    /// <summary>
    /// The exact comparison works because the last clamped step lands on the target, here 0.
    /// </summary>
    public bool IsOver => (!_isLoop && _cursor >= _samples.Length) || (_isFadingOut && _gain == 0);

    /// <summary>Takes over the source's volume and pitch, on the main thread.</summary>
    public void Follow()
    {
        var source = Playback.Source;
        _isFadingOut = Playback.IsCut;
        // When the source has moved on to another playback, the last gain and step stay in force.
        if (_isFadingOut)
            _targetGain = 0;
        else if (source.Playback == Playback)
            (_targetGain, _step) = (source.Gain, source.Pitch * Playback.Detune);
    }

    public void AddTo(Span<Vector2> output)
    {
        var ramp = _isLoop ? MusicRamp : EffectRamp;
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            // Only a loop gets here. With 4 samples, cursor 4.5 wraps to 0.5, keeping the
            // fraction.
            if (_cursor >= _samples.Length)
                _cursor %= _samples.Length;

            var index = (int)_cursor;
            var next = index + 1 < _samples.Length ? index + 1 : 0;
            _gain += Math.Clamp(_targetGain - _gain, -ramp, ramp);
            output[i] += Vector2.Lerp(_samples[index], _samples[next], (float)(_cursor - index)) * _gain;
            _cursor += _step;
        }
    }
}
