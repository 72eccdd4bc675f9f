/*
 * Shows a perk's icon and name as a sign that rises and fades in the world, and limits how many
 * appear. Pool.Show drops or stacks a request, then spawns a sign and calls Setup, which fills it
 * in and starts the routine. Rise moves and fades it on each step, and at the end the sign goes
 * back to the pool. Build makes the texts and the pictures from the same perk families.
 */
using Emberdelve.Core.Motion;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.Perks.Cards;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Perks.Effects;

/// <summary>The name of a perk, rising on real time over the unit on which it took effect.</summary>
public sealed class PerkParticle(
    IReadOnlyList<PerkParticle.PerkText> perks,
    CanvasGroup canvasGroup,
    Image icon,
    Label text
) : Component
{
    private const float duration = 0.4f;
    private const float fadeInDuration = 0.2f;
    private const float fadeOutDuration = 0.2f;
    /// <summary>
    /// Comes to 0.8 seconds. Both the animation and the pool's bookkeeping use it, so a sign stops
    /// counting at about the time it vanishes.
    /// </summary>
    private const float TotalDuration = fadeInDuration + duration + fadeOutDuration;
    private const float WorldUnitsPerCanvasUnit = 0.015f;

    private static readonly Vector3 offset = new(0, 2, 0);
    private static readonly Vector3 heihgt = new(0, 2, 0);

    [Inject]
    private readonly Pool _pool = null!;

    public static PerkParticle Build()
    {
        var families = Assets.Get<PerkItemsRepository.Settings>().Families;
        var (icon, text) = (Picture(sprite: null, Sizes.InlineIcon), Text(Lettering.Small));
        var sign = Row(Spacing.Tight, icon, text)
            .Named("PerkParticle")
            .Scaled(WorldUnitsPerCanvasUnit)
            .Grouped(out var group)
            .With(new Canvas(space: CanvasSpace.World) { ReceivesPointer = false })
            .With(
                new PerkImage([
                    .. families.Select(family => new PerkImage.PerkTypeImage(
                        family.PerkType,
                        Sprite.Named(family.Icon)
                    )),
                ])
            );
        PerkText[] texts =
        [
            .. families.Select(family => new PerkText(
                family.TitleTerm,
                Color.Lerp(family.Tone.Light, Color.White, 0.4f),
                family.PerkType
            )),
        ];
        return new PerkParticle(texts, group, icon, text).On(sign);
    }

    public void Setup(PerkType type, Vector3 position)
    {
        // A perk without a family has nothing to show, so the sign goes straight back. This also
        // protects the picture lookup below, which throws for an unknown type.
        if (perks.FirstOrDefault(perk => perk.PerkType == type) is not { } entry)
        {
            _pool.Despawn(this);
            return;
        }

        text.Tinted(entry.Color).Term = entry.TermName;
        Node.Get<PerkImage>().Apply(icon, type);
        // Unscaled time keeps the sign moving while the game is slowed or paused.
        StartRoutine(
            Easing.RoutineUnscaled(Easing.Mode.Linear, TotalDuration, t => Rise(position, t), () => _pool.Despawn(this))
        );
    }

    private void Rise(Vector3 from, float progress)
    {
        var elapsed = progress * TotalDuration;
        // Climbs from 2 to 4 units above the starting point.
        Node.Position = from + offset + heihgt * progress;
        // The smaller of the two ramps wins: at 0.1 seconds the alpha is 0.5, at 0.4 both ramps
        // exceed 1 and are clamped, and at 0.72 it is down to 0.4.
        canvasGroup.Alpha = Scalars.Clamp01(
            Math.Min(elapsed / fadeInDuration, (TotalDuration - elapsed) / fadeOutDuration)
        );
    }

    public sealed record PerkText(string TermName, Color Color, PerkType PerkType);

    /// <summary>Every purchase replays every perk on every ally, so most requests are dropped and the rest kept apart.</summary>
    public sealed class Pool : Pool<PerkParticle>
    {
        private const int MostOfOnePerk = 2;
        private const float Neighbourhood = 7;
        private const float LineHeight = 1.6f;

        /// <summary>
        /// Holds the position asked for, not the raised one, so distances are measured between the
        /// units and not between stacked signs.
        /// </summary>
        private readonly List<(PerkType Perk, Vector3 Position, float Until)> _shown = [];

        public void Show(PerkType perk, Vector3 position)
        {
            // Expired entries must go first, or they would use up the limit and lift new signs for
            // nothing.
            _shown.RemoveAll(sign => sign.Until < Time.UnscaledSinceStart);
            // This limit holds for the whole level; the next check allows one sign of a perk
            // within the neighbourhood.
            if (_shown.Count(sign => sign.Perk == perk) >= MostOfOnePerk)
                return;

            var neighbours = _shown.FindAll(sign => Vector3.Distance(sign.Position, position) < Neighbourhood);
            if (neighbours.Exists(sign => sign.Perk == perk))
                return;

            _shown.Add((perk, position, Time.UnscaledSinceStart + TotalDuration));
            // Stacks signs over the oldest neighbour so that their lines do not overlap: with two
            // neighbours the new one starts 3.2 units higher, with none at its own position. The
            // neighbours were gathered before this sign was added, so it does not count itself.
            var foot = neighbours is [var first, ..] ? first.Position : position;
            Spawn().Setup(perk, foot + Vector3.UnitY * LineHeight * neighbours.Count);
        }
    }
}
