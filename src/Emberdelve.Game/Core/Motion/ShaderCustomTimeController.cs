using Emberdelve.Engine.Graphics;

namespace Emberdelve.Core.Motion;

/// <summary>Gives shaders a clock on game time that runs back and forth, and so never grows too large to be precise.</summary>
public sealed class ShaderCustomTimeController(float maxTime = 120) : Component
{
    private const string Uniform = "_CustomTime";

    private readonly float _maxTime = maxTime;
    private float _customTime;
    private float _sign = 1;

    protected override void OnUpdate()
    {
        _customTime += _sign * Time.DeltaTime;
        if (Math.Abs(_customTime) > _maxTime)
            _sign = -Math.Sign(_customTime);
        ShaderValues.All[Uniform] = _customTime;
    }
}
