using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Input;
using Emberdelve.Engine.Physics;
using Emberdelve.Engine.Tweening;
using Emberdelve.Engine.UI;

namespace Emberdelve.Engine.Platform;

/// <summary>The order of a frame. The game's rules lean on it, and every phase runs at time scale 0 as well.</summary>
public static class FrameLoop
{
    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);

        // What the last frame made starts before input can hit it.
        HookSchedule.RunPendingStarts();
        CanvasStack.FollowScreen();
        RawInput.BeginFrame();
        PointerInput.Dispatch();

        HookSchedule.Run(Hook.PhysicsStep);
        PhysicsWorld.Step();

        HookSchedule.Run(Hook.Update);
        SceneDirector.Tick();

        TimedCalls.Run();
        Routines.Resume();
        MainThread.RunPosted();

        // Clip events deal damage, so what this frame made so far starts first.
        HookSchedule.RunPendingStarts();
        Animator.StepAll();
        Tween.AdvanceAll();

        HookSchedule.Run(Hook.LateUpdate);
        SceneDirector.LateTick();

        LayoutQueue.Run();
        Routines.ResumeAtEndOfFrame();

        Graveyard.Empty();
        SceneDirector.CompletePendingLoad();
    }
}
