/*
 * Builds the curtain as three layers of cloud, each a pair of banks that close in from the left
 * and right, inside a box scaled to cover the window. What is laid out here is the closed
 * position; each layer's CloudMover records it and works out the open one.
 */
using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.Curtain;

public sealed partial class CloudLoadingScreen
{
    private const float PuffSize = 440;
    private const float PuffStep = 250;
    private const float Duration = 0.5f;

    public static CloudLoadingScreen Build()
    {
        var back = CloudLayer(Palette.Panel, reach: 900, Duration * 0.8f, phase: 0);
        var middle = CloudLayer(Tone.Quiet.Light, reach: 520, Duration * 0.9f, phase: 2);
        var front = CloudLayer(Color.Lerp(Tone.Quiet.Light, Palette.SoftText, 0.35f), reach: 310, Duration, phase: 4);
        var sky = Box(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y, back, middle, front).With(new ScaleToCover());
        // Front leads because Move waits for the first mover alone. Its duration is the longest,
        // 0.5 against 0.45 and 0.4, so the others are not cut off behind it.
        return new CloudLoadingScreen([front, middle, back]).On(ScreenCanvas("Curtain", CanvasOrder.Curtain, sky));
    }

    /// <param name="reach">How far each of its two banks comes in from its side.</param>
    private static CloudMover CloudLayer(Color colour, float reach, float duration, float phase)
    {
        // The pivot on the inner edge puts a bank at x = 0 wholly outside its side. Positions must
        // be set before the CloudMover is constructed, as it copies them then.
        var left = Bank(colour, reach, phase, side: -1)
            .At(Anchor.Left, x: reach)
            .Set(bank => bank.Pivot = Anchor.Right);
        var right = Bank(colour, reach, phase + 1, side: 1)
            .At(Anchor.Right, x: -reach)
            .Set(bank => bank.Pivot = Anchor.Left);
        return new CloudMover([left, right], duration, Easing.Mode.InOutSine).On(Layer("Clouds", left, right));
    }

    /// <summary>A wall of cloud with a billowing edge towards the middle of the screen.</summary>
    private static Widget Bank(Color colour, float width, float phase, int side)
    {
        var (height, edge) = (Canvas.ReferenceSize.Y, side < 0 ? Anchor.Right : Anchor.Left);
        var body = PuffSize * 0.6f;
        var bank = Box(
                width,
                height,
                Surface(colour).Stretched(side < 0 ? new Insets(0, 0, body, 0) : new Insets(body, 0, 0, 0))
            )
            .Catching();
        // Every second column is shifted by 125, half a step, to close the gaps. A width of 900
        // gives columns at 0, 250, 500 and 750, and 310 only the one at 0.
        for (var depth = 0f; depth < width - PuffStep / 2; depth += PuffStep, phase++)
        for (var y = height / 2 + depth % (2 * PuffStep) / 2; y > -height / 2 - PuffStep; y -= PuffStep)
        {
            var scale = 0.9f + 0.15f * MathF.Sin(y * 0.011f + phase * 2.3f);
            // Half the scaled puff plus 0 to 90 keeps each puff behind the bank's inner edge, so
            // none peeps out while the bank is off screen.
            var inset = depth + PuffSize * scale / 2 + 45 * (1 + MathF.Sin(y * 0.007f + phase));
            bank.Holding(Picture("hud/cloud", PuffSize).Tinted(colour).Scaled(scale).CentredAt(edge, side * inset, y));
        }

        return bank;
    }

    /// <summary>Grows a picture of the canvas's size until it fills a window of any shape.</summary>
    private sealed class ScaleToCover : Component
    {
        protected override void OnUpdate()
        {
            var ratio = Screen.Size / Canvas.ReferenceSize;
            Node.LocalScale = new Vector3(Math.Max(ratio.X, ratio.Y) / Math.Min(ratio.X, ratio.Y));
        }
    }
}
