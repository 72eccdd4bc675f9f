/*
 * Runs one FlyBurst for the layer. The constructor plans the icons with BurstLayout and takes an
 * IconView for each; the layer then calls Advance every frame, which chooses pop, flight or
 * landing per icon from one shared elapsed time. Once HasLanded is true, or when the layer is
 * disabled, the layer drops the group and finishes the burst.
 */
namespace Emberdelve.Hud.FlyIns;

public sealed partial class RewardFlyLayer
{
    /// <summary>One burst under way: its icons pop out together, hover, and fly off one after another.</summary>
    private sealed class Group
    {
        private readonly RewardFlyLayer _layer;
        private readonly List<BurstItem> _items = [];
        /// <summary>
        /// Runs parallel to _items; an entry turns null once its icon has landed.
        /// </summary>
        private readonly IconView?[] _icons;
        private readonly Vector2 _from;
        private Vector2 _lastTarget;
        private float _elapsed;
        private int _arrived;

        public Group(RewardFlyLayer layer, FlyBurst burst)
        {
            (_layer, Burst) = (layer, burst);
            _from = layer.ToLayer(burst.FromWorld);
            _lastTarget = layer.ToLayer(burst.Target.Position);
            // A seed other than 0 repeats the same scatter. This must come before the icons are
            // taken, as there is one per item.
            BurstLayout.Fill(_items, burst.Count, burst.Seed != 0 ? burst.Seed : Rng.Cosmetic.Range(1, int.MaxValue));
            _icons = [.. _items.Select(_ => layer.TakeIcon(burst))];
        }

        public FlyBurst Burst { get; }
        public bool HasLanded => _arrived == _icons.Length;

        public void Advance(float step)
        {
            _elapsed += step;
            if (!Burst.Target.IsDestroyed)
                _lastTarget = _layer.ToLayer(Burst.Target.Position);

            for (var i = 0; i < _icons.Length; i++)
            {
                if (_icons[i] is not { } icon)
                    continue;

                var item = _items[i];
                // Negative while popping and hovering, 0 to 1 in flight. With a delay of 0.1 and a
                // duration of 0.6, an elapsed time of 0.78 gives (0.78 - 0.22 - 0.16 - 0.1) / 0.6
                // = 0.5.
                var flown = (_elapsed - FlyTuning.PopDuration - FlyTuning.HoldDuration - item.Delay) / item.Duration;
                if (flown < 0)
                    Pop(icon, item);
                else if (flown < 1)
                    Fly(icon, item, FlyPath.EaseIn(flown));
                else
                    Land(i, icon);
            }
        }

        public void ReleaseIcons()
        {
            foreach (var icon in _icons.OfType<IconView>())
                _layer.Release(icon);
        }

        private void Pop(IconView icon, BurstItem item)
        {
            // The ratio is clamped to 1 after PopDuration, so the icon hovers in place until its
            // own delay is over.
            var popped = FlyPath.EaseOutBack(_elapsed / FlyTuning.PopDuration);
            Place(icon, _from + item.Offset * popped, popped);
        }

        private void Fly(IconView icon, BurstItem item, float progress)
        {
            var start = _from + item.Offset;
            var control = FlyPath.ControlPoint(start, _lastTarget, item.Bend, item.Side);
            Place(
                icon,
                FlyPath.Evaluate(start, control, _lastTarget, progress),
                float.Lerp(1, FlyTuning.IconEndScale, progress)
            );
            icon.Trail?.Track(icon.Image.Node.Position);
        }

        private void Land(int index, IconView icon)
        {
            _layer.Release(icon);
            // Cleared before the callback, so that ReleaseIcons cannot push the same icon onto the
            // free stack again.
            _icons[index] = null;
            _arrived++;
            Logger.Guard(() => Burst.Arrived?.Invoke(_arrived));
        }

        private static void Place(IconView icon, Vector2 position, float scale) =>
            (icon.Image.Node.LocalPosition, icon.Image.Node.LocalScale) = (
                new Vector3(position, 0),
                new Vector3(scale)
            );
    }
}
