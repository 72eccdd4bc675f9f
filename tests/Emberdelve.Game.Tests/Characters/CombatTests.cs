/*
 * Checks how units hurt each other and the rock: single blows, strikes tied to a clip, cleaves,
 * blasts, shots, burns and flying pickaxes, and how a sorcerer answers being struck. A test boots
 * an arena of its own, places units by x and z, orders an attack or deals damage directly, and
 * then advances the game by frames or seconds before it reads the wounds. Several stats are set to
 * extreme values, so that a critical hit or a kill does not depend on luck or balance.
 */
using Emberdelve.Characters.Allies;
using Emberdelve.Characters.Combat;
using Emberdelve.Characters.Enemies;
using Emberdelve.Characters.Stats;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Graphics;
using Emberdelve.Game.Tests.Map;
using Emberdelve.Perks;
using Emberdelve.Perks.Pickaxes;

namespace Emberdelve.Game.Tests.Characters;

public sealed class CombatTests
{
    [Fact]
    public void A_critical_hit_adds_its_share_and_a_kill_cuts_the_cooldown_short()
    {
        using var game = Arena.Boot();
        // A crit chance above 1 makes the critical hit certain. The multiplier is a share added to
        // the damage, not a factor that replaces it: 10 + 10 * 1.5 = 25 wounds.
        var stats = new CharacterStats
        {
            [StatKeys.AttackDamage] = 10,
            [StatKeys.AttackCritChance] = 1.1f,
            [StatKeys.AttackCritMultiplier] = 1.5f,
        };
        var attack = new Attack(Casting.Place("dwarf", 6, 4), stats.attackStats);
        var devil = Casting.Place("devil", 7, 4);
        Assert.True(attack.IsReady);

        attack.StartAttack();
        attack.DealDamage(devil);
        Assert.Equal((25, 1), (devil.Wounds(), attack.CooldownTimerLeft));

        // No frame has passed, so the cooldown still stands at 1 when this blow is dealt. Its
        // damage is enough to kill, and DealDamage itself then cuts the time left to 0.1.
        stats[StatKeys.AttackDamage] = 1e6f;
        attack.DealDamage(devil);
        Assert.Equal(0.1f, attack.CooldownTimerLeft, tolerance: 0.001);
    }

    /// <summary>
    /// The third column picks what happens between the start of a strike and its hit; "stays"
    /// matches no branch below and leaves the scene alone. A foe that walks off escapes the dwarf,
    /// but not the golem, the devil or the range boss.
    /// </summary>
    [Theory]
    [InlineData("dwarf", "devil", "stays", true)]
    [InlineData("dwarf", "devil", "leaves", false)]
    [InlineData("dwarf", "devil", "cancelled", false)]
    [InlineData("dwarf", "devil", "striker dies", false)]
    [InlineData("golem", "devil", "leaves", true)]
    [InlineData("golem", "devil", "striker dies", false)]
    [InlineData("devil", "dwarf", "leaves", true)]
    [InlineData("devil", "dwarf", "cancelled", false)]
    [InlineData("devil", "dwarf", "striker dies", false)]
    [InlineData("range-boss", "dwarf", "leaves", true)]
    [InlineData("range-boss", "dwarf", "cancelled", false)]
    [InlineData("enemy-bomber", "dwarf", "striker dies", false)]
    public void A_strike_lands_on_its_clip_and_not_when_it_starts(
        string kind,
        string foeKind,
        string meanwhile,
        bool lands
    )
    {
        using var game = Arena.Boot();
        var (striker, foe) = (Casting.Place(kind, 6, 4), Casting.Place(foeKind, 6, 4.8f));
        var ability = (IAttackAbility)striker;
        game.Step();

        ability.Attack(foe.Target);
        game.Step(2);
        Assert.Equal(0, foe.Wounds());
        // A strike that is under way has to end or be cancelled first: a second call throws, even
        // for the same target.
        Assert.Throws<InvalidOperationException>(() => ability.Attack(foe.Target));

        // The foe stood 0.8 from the striker along z, so leaving puts it 2.8 away before the clip
        // reaches its hit.
        if (meanwhile == "leaves")
            foe.Node.Position += Vector3.UnitZ * 2;
        else if (meanwhile == "cancelled")
            ability.CancelAttack();
        else if (meanwhile == "striker dies")
            striker.Kill();

        game.Run(1.5f);
        Assert.Equal(lands, foe.Wounds() > 0);
    }

    [Fact]
    public void A_dwarf_keeps_up_with_a_speed_far_beyond_its_clip_and_draws_its_sword_only_to_fight()
    {
        using var game = Arena.Boot();
        game.Take(PerkType.DwarfSwords);
        var (dwarf, boss) = (Arena.Place<Dwarf>("dwarf", 2.5f, 6.6f), Casting.Place("devil-boss", 3.2f, 6.2f));
        var model = dwarf.Node.Get<Model>();
        dwarf.CurrentStats[StatKeys.AttackSpeed] = 6;
        var hits = 0;
        boss.onDamageTaken += (_, _) => hits++;

        // The order is repeated in every frame, yet the hits keep to the attack speed. The range
        // fits 60 frames a second: 120 frames are 2 seconds, and 6 attacks a second make 12 hits,
        // of which the last may not have landed yet.
        for (var frame = 0; frame < 120; frame++, game.Step())
            dwarf.ForceAttack(boss.Target);
        Assert.InRange(hits, 11, 12);
        Assert.Equal((true, false), (model.IsShown("hand-sword"), model.IsShown("pickaxe")));

        game.Run(1);
        // No frame runs between this call and the check, so the pickaxe must be out and the sword
        // on the back by the time the call returns.
        dwarf.ForceMiningAttack(Mine.BlockAt(2, 7).Target);
        Assert.Equal((true, true), (model.IsShown("back-sword"), model.IsShown("pickaxe")));
    }

    [Fact]
    public void A_cleave_hits_the_foes_before_the_cleaver_and_nobody_else()
    {
        using var game = Arena.Boot();
        var cleaver = Arena.Place<Cleaver>("cleaver", 6, 4);
        var around = new[]
        {
            Casting.Place("dwarf", 5.2f, 5),
            Casting.Place("dwarf", 6, 4),
            Casting.Place("dwarf", 6, 3),
            Casting.Place("dwarf", 6, 7),
            Casting.Place("devil", 6, 5),
        };

        // The target stands at z 3 and stays unhurt, because the blow falls on the side of larger
        // z and not on whoever was named. It reaches the dwarves at z 5 and on the cleaver's own
        // spot, but not the one 3 cells away, and it spares the devil in front.
        cleaver.ForceAttack(around[2].Target);
        game.Run(1);

        Assert.Equal([true, true, false, false, false], around.Select(unit => unit.Wounds() > 0));
    }

    [Fact]
    public void A_bomber_in_the_thick_of_its_own_crowd_still_hits_the_foe_and_the_rock()
    {
        using var game = Arena.Boot();
        var (bomber, boss) = (Arena.Place<Bomber>("ally-bomber", 1.5f, 6), Casting.Place("devil-boss", 3, 6));
        // ToList places the friends now. Without it the lazy query would create them only in the
        // last assertion, after the blast. Any limit on how many units a blast looks at would let
        // this crowd push out the boss or the rock.
        var friends = Enumerable.Range(0, 70).Select(_ => Casting.Place("dwarf", 1.5f, 6)).ToList();
        var dirt = Mine.BlockAt(1, 7);
        bomber.CurrentStats[StatKeys.ExplosionBlockDamage] = 1e6f;

        bomber.ForceAttack(boss.Target);
        game.RunUntil(() => bomber.IsDead);

        Assert.Equal(bomber.ExplosionDamage, boss.Wounds(), tolerance: 0.01);
        Assert.True(dirt.IsDead);
        Assert.All(friends, friend => Assert.Equal(0, friend.Wounds()));
    }

    [Fact]
    public void A_shot_flies_through_enemies_and_stops_in_the_first_ally()
    {
        using var game = Arena.Boot();
        var arsonist = Arena.Place<Arsonist>("arsonist", 4, 4);
        var line = new[]
        {
            Casting.Place("devil", 5, 4),
            Casting.Place("dwarf", 6.5f, 4),
            Casting.Place("dwarf", 7.4f, 4),
        };

        arsonist.ForceAttack(line[2].Target);
        game.Run(3);

        // The shot was aimed at the last dwarf, but the one before it takes the damage of exactly
        // one hit. The devil, passed first, takes none.
        Assert.Equal([0, arsonist.CurrentStats.attackStats.damage, 0], line.Select(unit => unit.Wounds()));
        Assert.DoesNotContain(SceneDirector.Current.Root.FindAllInChildren<BaseProjectile>(), shot => shot.IsRunning);
    }

    [Fact]
    public void A_second_burn_takes_the_place_of_the_first()
    {
        using var game = Arena.Boot();
        var (bomber, golem) = (Arena.Place<Bomber>("enemy-bomber", 9, 2), Casting.Place("golem", 4, 5));
        bomber.CurrentStats[StatKeys.BurnPerSecond] = 4;
        bomber.CurrentStats[StatKeys.BurnDuration] = 1.2f;

        game.Get<BurnController>().ApplyBurn(bomber, golem);
        game.Run(0.75f).Get<BurnController>().ApplyBurn(bomber, golem);
        game.Run(3);

        // The sum fits ticks of 2, half a second apart: one from the first burn before 0.75, then
        // two within the 1.2 seconds of the second. Had the first burn gone on, its tick at 1.0
        // would make it 8.
        Assert.Equal(3 * 2, golem.Wounds());
    }

    [Fact]
    public void A_sorcerer_flits_about_its_spire_only_when_struck_below_a_third_of_its_health()
    {
        using var game = Arena.Boot();
        var sorcerer = Arena.Place<SorcererOfPain>("sorcerer", 7, 4);
        var golem = Casting.Place("golem", 4, 4);
        var teleports = 0;
        game.Step(2);
        sorcerer.AIMovement.Teleported += () => teleports++;

        // The golem's blow leaves 40% of the health, which is above a third. The next one leaves
        // 30% but names no striker, so neither sets off a teleport.
        sorcerer.TakeDamage(sorcerer.Health.MaxHealth * 0.6f, golem);
        sorcerer.TakeDamage(sorcerer.Health.MaxHealth * 0.1f);
        game.Run(2);
        Assert.Equal(0, teleports);

        // Two blows without a frame between them may cause only one teleport.
        sorcerer.TakeDamage(1, golem);
        sorcerer.TakeDamage(1, golem);
        game.Run(2);
        // The larger of the two offsets is compared, so the allowed area is a square around the
        // spire, and height plays no part.
        var offset = Vector3.Abs(sorcerer.Node.Position - new Vector3(7, -0.5f, 4));
        Assert.Equal(1, teleports);
        Assert.InRange(MathF.Max(offset.X, offset.Z), 0, SorcererOfPain.teleportRadius);
    }

    [Fact]
    public void Flying_pickaxes_wear_down_blocks_and_enemies_but_spare_friends()
    {
        using var game = Arena.Boot();
        game.Take(PerkType.FlyingPickaxePerk);
        var (friend, boss) = (Casting.Place("golem", 1.5f, 5.8f), Casting.Place("devil-boss", 2.4f, 6.2f));
        var dirt = Mine.BlockAt(1, 7);

        game.Get<FlyingPickaxe.Pool>().Spawn(Casting.Place("dwarf", 1.5f, 6.5f));

        // Waiting for both the dirt and the boss proves that the pickaxes have been at work before
        // the golem, which stands just as close, is found unhurt.
        game.RunUntil(() => dirt.IsDead && boss.Wounds() > 0);
        Assert.Equal(0, friend.Wounds());
    }
}
