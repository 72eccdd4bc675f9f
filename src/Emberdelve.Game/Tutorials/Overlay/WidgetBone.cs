using Emberdelve.Engine.Animation;
using Emberdelve.Engine.UI;

namespace Emberdelve.Tutorials.Overlay;

/// <summary>Moves, turns and scales its widget as one bone of an animator's clip.</summary>
public sealed class WidgetBone(Animator animator, string bone) : Component
{
    private Vector2 _rest;

    protected override void OnCreated() => _rest = this.Widget.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var pose = animator.Sample(bone);
        this.Widget.AnchoredPosition = _rest + pose.Move.AsVector2();
        this.Turned(pose.Turn.Z).Node.LocalScale = pose.Scale;
    }
}
