/*
 * Checks that a unit's animation clips are verified against the events and triggers it depends on,
 * and that a problem is reported at the right line of the right file. The tests take real units
 * from the templates and alter only copies or filtered lists of their clips.
 */
using Emberdelve.Characters;
using Emberdelve.Characters.Checks;
using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Content;

namespace Emberdelve.Game.Tests.Characters;

public sealed class UnitCheckTests
{
    [Theory]
    [InlineData("dwarf", "dig", "DealDamage")]
    [InlineData("dwarf", "fight", "AttackEnd")]
    [InlineData("dwarf", "death", "DeathEnd")]
    [InlineData("sorcerer", "teleport", "FinishTeleporting")]
    public void A_clip_without_the_event_that_its_unit_waits_for_is_refused(string kind, string name, string lost)
    {
        var unit = UnitTemplates.All[kind]();
        var clips = unit.Definition.Model.Clips;
        var sound = clips.Single(clip => clip.Name == name);
        // Every clip with the same trigger is dropped, not just the named one, because another
        // could still answer the trigger.
        var others = clips.Where(clip => clip.Trigger != sound.Trigger);
        var spoilt = new Clip
        {
            Name = name,
            Length = sound.Length,
            Trigger = sound.Trigger,
            Events = sound.Events.FindAll(moment => moment.Name != lost),
        };

        Assert.Empty(UnitCheck.FindMissingEvents(unit, clips).Select(found => found.Problem));
        // The sound clip is still in the list beside the spoilt one, so one good clip does not
        // excuse another with the same trigger.
        Assert.Equal(
            [$"the clip '{name}' lacks the event {lost}"],
            UnitCheck.FindMissingEvents(unit, [.. clips, spoilt]).Select(found => found.Problem)
        );
        Assert.Contains(
            $"no clip has the trigger {sound.Trigger}",
            UnitCheck.FindMissingEvents(unit, [.. others]).Select(found => found.Problem)
        );
    }

    /// <summary>
    /// The cleaver's attack is written in its own model file, but its death comes from the devil's,
    /// so the report has to point there.
    /// </summary>
    [Theory]
    [InlineData("attack", "models/cleaver.yaml")]
    [InlineData("death", "models/devil.yaml")]
    public void A_clip_is_named_in_the_file_that_writes_it_or_in_its_rig_s(string name, string file)
    {
        var model = UnitTemplates.All["cleaver"]().Definition.Model;
        var clip = model.Clips.Single(clip => clip.Name == name);
        var text = File.ReadAllLines(Path.Combine(Assets.Library.Root, file));
        var line = Array.FindIndex(text, written => written == $"  - name: {name}") + 1;

        Assert.Equal($"content/{file}:{line}: x", model.DescribeClip(clip, "x"));
    }
}
