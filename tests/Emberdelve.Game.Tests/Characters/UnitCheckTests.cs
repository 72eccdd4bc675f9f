using Emberdelve.Characters;
using Emberdelve.Characters.Checks;
using Emberdelve.Engine.Animation;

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
        var others = clips.Where(clip => clip.Trigger != sound.Trigger);
        var spoilt = new Clip
        {
            Name = name,
            Length = sound.Length,
            Trigger = sound.Trigger,
            Events = sound.Events.FindAll(moment => moment.Name != lost),
        };

        Assert.Empty(UnitCheck.FindMissingEvents(unit, clips));
        Assert.Equal(
            [$"the clip '{name}' lacks the event {lost}"],
            UnitCheck.FindMissingEvents(unit, [.. clips, spoilt])
        );
        Assert.Contains($"no clip has the trigger {sound.Trigger}", UnitCheck.FindMissingEvents(unit, [.. others]));
    }
}
