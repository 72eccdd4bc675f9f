/*
 * Plays four tutorial sequences side by side and checks the order in which they start and end. The
 * static Started and Ended events write a story, a Gate controls when two of the sequences may
 * start or must be skipped, and Pause gives the others a known length in real seconds.
 */
using Emberdelve.Tutorials.Sequences;

namespace Emberdelve.Game.Tests.Tutorials;

public sealed class TutorialSequenceTests
{
    [Fact]
    public void Sequences_take_turns_unless_one_ignores_the_queue_and_a_needless_one_never_plays()
    {
        using var game = TestGame.Boot().Step();
        List<string> story = [];
        TutorialSequence.Started += sequence => story.Add($"{sequence.Node.Name} starts");
        TutorialSequence.Ended += sequence => story.Add($"{sequence.Node.Name} ends");
        // The three lists are the start conditions, the skip conditions and the steps, in that
        // order.
        var (first, gate) = (new TutorialSequence([], [], [new Pause(0.5f)]), new Gate());
        Place("First", first);
        Place("Second", new TutorialSequence([gate], [], []));
        Place("Aside", new TutorialSequence([], [], [new Pause(0.2f)]) { IgnoreSequence = true });
        Place("Needless", new TutorialSequence([gate], [gate], []));

        game.Step(2);
        // Second may start from now on but still waits until First ends, 0.5 seconds in. Needless
        // is skipped by the same gate, so its name never enters the story.
        gate.Open();
        game.Run(1);

        Assert.Equal(
            ["First starts", "Aside starts", "Aside ends", "First ends", "Second starts", "Second ends"],
            story
        );
        Assert.True(first.IsDestroyed);
        Assert.Empty(TutorialSequence.TutorialsPlaySequence);
    }

    private static void Place(string name, TutorialSequence sequence) =>
        SceneDirector.Persistent.Add(new Node(name) { sequence });

    private sealed class Pause(float seconds) : ITutorialStep
    {
        public IEnumerator<Wait> Start()
        {
            yield return Wait.RealSeconds(seconds);
        }
    }

    private sealed class Gate : ITutorialStartContiction, ITutorialSkipCondition
    {
        private bool _isOpen;

        public event Action? StateChanged;

        public bool IsCanStart() => _isOpen;

        public bool IsMustDestroyed() => _isOpen;

        public void Open()
        {
            _isOpen = true;
            StateChanged?.Invoke();
        }
    }
}
