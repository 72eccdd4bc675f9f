/*
 * Offers fixed game speeds as buttons, each of which passes its factor to GameTimeManager as the
 * target time scale.
 */
using System.ComponentModel;
using Emberdelve.GameTime;

namespace Emberdelve.DebugTools.Options;

public sealed partial class DebugOptions
{
    private const string Speed = "Time";

    /// <summary>
    /// Null until DebugOptionsInjector fills it, so the buttons need a scene that has one.
    /// </summary>
    [Inject]
    private readonly GameTimeManager _gameTimeManager = null!;

    /// <summary>
    /// The way back to normal speed after any of the others.
    /// </summary>
    [Category(Speed)]
    public void X1() => _gameTimeManager.SetTargetTimeScale(1);

    [Category(Speed)]
    public void X2() => _gameTimeManager.SetTargetTimeScale(2);

    [Category(Speed)]
    public void X3() => _gameTimeManager.SetTargetTimeScale(3);

    [Category(Speed)]
    public void X4() => _gameTimeManager.SetTargetTimeScale(4);

    [Category(Speed)]
    public void X5() => _gameTimeManager.SetTargetTimeScale(5);

    [Category(Speed)]
    public void X10() => _gameTimeManager.SetTargetTimeScale(10);

    [Category(Speed)]
    public void X100() => _gameTimeManager.SetTargetTimeScale(100);
}
