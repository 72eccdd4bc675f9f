namespace Emberdelve.Tutorials.Sequences;

/// <summary>The tags noted so far, each once and in order. Every call raises the event, changed or not.</summary>
public sealed class TutorialData
{
    private readonly List<TutorialTag> _tags = [];

    public event Action<TutorialData>? TagsChanged;

    public IReadOnlyList<TutorialTag> Tags => _tags;

    public void AddTag(TutorialTag tag)
    {
        if (!_tags.Contains(tag))
            _tags.Add(tag);
        TagsChanged?.Invoke(this);
    }

    public void AddRange(IEnumerable<TutorialTag> tags)
    {
        foreach (var tag in tags)
            AddTag(tag);
        TagsChanged?.Invoke(this);
    }

    /// <returns>Whether the tag was there.</returns>
    public bool RemoveTag(TutorialTag tag)
    {
        var wasPresent = _tags.Remove(tag);
        TagsChanged?.Invoke(this);
        return wasPresent;
    }
}
