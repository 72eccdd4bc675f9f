/*
 * Pairs each pooled kind of view, particle or projectile with the static Build method that makes
 * it. The methods are handed over as delegates and not called here, so creating this object builds
 * none of the views themselves. ProjectSettings owns the one instance and binds it for injection.
 */
using Emberdelve.Characters.Combat;
using Emberdelve.Characters.Enemies.Projectiles;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Hud.Messages;
using Emberdelve.Perks.Effects;
using Emberdelve.Perks.Pickaxes;
using Emberdelve.Perks.Window;
using Emberdelve.Upgrades.Window;

namespace Emberdelve.Settings;

public sealed partial class ProjectSettings
{
    /// <summary>What the scenes' pools are filled from.</summary>
    public sealed class Templates
    {
        public Template<PerkParticle> perkParticle { get; } = new(PerkParticle.Build);
        public Template<AttractedResourceParticle> attractedResourceParticle { get; } =
            new(AttractedResourceParticle.Build);
        public Template<UpgradeView> upgradeView { get; } = new(UpgradeView.Build);
        public Template<PerkCardView> perkCardView { get; } = new(PerkCardView.Build);
        public Template<PerkIconView> perkIconView { get; } = new(PerkIconView.Build);
        public Template<MessageView> messageView { get; } = new(MessageView.Build);
        public Template<TapNotifications> tapNotifications { get; } = new(TapNotifications.Build);
        public Template<FlyingPickaxe> flyingPickaxe { get; } = new(FlyingPickaxe.Build);
        public Template<PickaxeTrigger> pickaxeTrigger { get; } = new(PickaxeTrigger.Build);
        /// <summary>
        /// The three projectiles share the type Template&lt;BaseProjectile&gt;, so the type does
        /// not tell them apart: a consumer must pick the right property, and a mix-up would still
        /// compile.
        /// </summary>
        public Template<BaseProjectile> rangeBossProjectile { get; } = new(RangeBossProjectile.Build);
        public Template<BaseProjectile> painSpireProjectile { get; } = new(PainSpireProjectile.Build);
        public Template<BaseProjectile> arsonistProjectile { get; } = new(ArsonistProjectile.Build);
    }
}
