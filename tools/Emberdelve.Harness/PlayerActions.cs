using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Input;
using Emberdelve.Engine.Physics;

namespace Emberdelve.Harness;

/// <summary>
/// What a player does to a <see cref="Simulation"/>. All input takes the real pointer's road, so a covered or
/// disabled button cannot be clicked. Points are screen pixels from the bottom left.
/// </summary>
public static class PlayerActions
{
    private const float Patience = 60;
    private const float ClickPatience = 5;
    private const int DragFrames = 10;

    extension<T>(T game)
        where T : Simulation
    {
        public T Step(int frames = 1, float seconds = Simulation.FrameSeconds)
        {
            for (var i = 0; i < frames; i++)
                game.StepFrame(seconds);

            return game;
        }

        /// <summary>Lets real seconds pass.</summary>
        public T Run(float seconds) => game.Step(Scalars.CeilToInt(seconds / Simulation.FrameSeconds));

        public T RunUntil(Func<bool> condition, float seconds = Patience) =>
            game.Await(condition, seconds, () => $"Still waiting after {seconds} s.");

        /// <summary>Waits for a visible widget with that name or text.</summary>
        public T Until(string name, float seconds = Patience) =>
            game.Await(() => Sight.Sees(name), seconds, () => $"No \"{name}\" after {seconds} s.\n{Sight.Describe()}");

        /// <summary>Clicks the widget with that name or text, once it has come to rest where it can be pressed.</summary>
        public T Click(string name)
        {
            Rect? before = null;
            game.Await(HasSettled, ClickPatience, () => $"\"{name}\" cannot be clicked.\n{Sight.Describe()}");
            return game.Click(before!.Value.Centre); // HasSettled has seen it twice.

            bool HasSettled()
            {
                var now = Sight.FindPressable(name)?.Rect;
                var isStill = now is { } rect && before is { } last && last.Contains(rect.Centre);
                before = now;
                return isStill;
            }
        }

        public T Click(Vector2 point)
        {
            RawInput.Press(point);
            RawInput.Release(point);
            return game.Step(2);
        }

        /// <summary>Clicks where a point of the map is seen: on what stands there, or else on the floor.</summary>
        public T Tap(float x, float z)
        {
            var camera = Camera.Main ?? throw game.Failure("There is no map to tap.");
            var fromAbove = new Ray(new Vector3(x, camera.Node.Position.Y, z), -Vector3.UnitY);
            var pixel = camera.WorldToScreen(
                PhysicsWorld.Raycast(fromAbove, out var hit) ? hit.Point : new Vector3(x, 0, z)
            );
            return pixel == Vector2.Clamp(pixel, Vector2.Zero, Screen.Size)
                ? game.Click(pixel)
                : throw game.Failure($"The map point ({x}, {z}) is out of view.");
        }

        public T Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
        {
            RawInput.Press(from);
            game.Run(holdSeconds);
            for (var frame = 1; frame <= DragFrames; frame++)
            {
                game.Step();
                RawInput.Move(Vector2.Lerp(from, to, frame / (float)DragFrames));
            }

            game.Step();
            RawInput.Release(to);
            return game.Step();
        }

        /// <summary>Quits in order, or drops everything unflushed, and boots again on the same data folder.</summary>
        public T Restart(bool kill = false)
        {
            if (kill)
                Application.Kill();
            else
                Application.Quit();

            game.Start();
            return game;
        }

        private T Await(Func<bool> condition, float seconds, Func<string> problem)
        {
            for (var left = seconds; !condition(); left -= Simulation.FrameSeconds)
            {
                if (left <= 0)
                    throw game.Failure(problem());

                game.Step();
            }

            return game;
        }
    }
}
