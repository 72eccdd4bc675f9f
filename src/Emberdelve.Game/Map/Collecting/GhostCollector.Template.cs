/*
 * Puts a ghost together from a root that does the travelling and a body that is only seen and
 * heard. The tasks share one searcher, one movement and the ghost itself, so finding, flying and
 * carrying act on the same state. GhostDrift moves the body alone, leaving the root's distances to
 * items and collector untouched.
 */
using Emberdelve.Audio;
using Emberdelve.Characters.AI;
using Emberdelve.Characters.AI.Searchers;
using Emberdelve.Characters.AI.Tasks;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Wallet;

namespace Emberdelve.Map.Collecting;

public sealed partial class GhostCollector
{
    private const float ThinkSeconds = 0.2f;

    /// <summary>The root stays at the collector's height, or it would never be near enough to deliver.</summary>
    public static GhostCollector Build()
    {
        var hands = new Node("Hands");
        // Hands hang from the body, so a carried item bobs and turns with it.
        hands.LocalPosition = new Vector3(0, 0.75f, 0.3f);
        var body = new Node("Body") { new Model("ghost"), new GhostDrift(), hands };

        var sounds = new Dictionary<ResourceType, SoundSource>
        {
            [ResourceType.Gold] = Voice("deliver-gold"),
            [ResourceType.Diamond] = Voice("deliver-gem"),
            [ResourceType.Stone] = Voice("deliver-stone"),
        };

        var movement = new FlyMovement();
        var searcher = new ItemTargetSearcher();
        var ghost = new GhostCollector(hands, movement, sounds);
        AITask[] tasks =
        [
            new IDLE(),
            new MoveToTarget(searcher, movement),
            new PickUpResource(searcher, ghost),
            new BringItemToResourceCollector(ghost, movement),
            new PutResourceToResourceCollector(ghost),
        ];
        _ = new Node("Ghost") { ghost, movement, searcher, new AIStateMashine(tasks, [searcher], ThinkSeconds), body };
        return ghost;

        SoundSource Voice(string clip)
        {
            // The source's node joins the body so that the sound travels with the ghost, which is
            // why the body is made first.
            var source = AudioSourceLink.BuildSource(SoundType.Sound, Assets.Get<SoundClip>(clip));
            body.Add(source.Node);
            return source;
        }
    }
}
