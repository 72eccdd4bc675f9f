using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>A 3D model written as coloured primitives on bones, with the clips that move them.</summary>
[AssetFolder("models")]
public sealed class ModelRecipe : Asset
{
    /// <summary>The bone that every model has: it carries the other bones and the parts that name none.</summary>
    public const string RootBone = "root";

    private readonly List<Clip> _ownClips = [];
    private List<Clip>? _allClips;

    /// <summary>A recipe to build on: its parts, bones, lights and clips are kept, except bones and clips named again.</summary>
    public ModelRecipe? Base { get; init; }

    /// <summary>A recipe that lends its bones and clips, but nothing visible.</summary>
    public ModelRecipe? Rig { get; init; }

    /// <summary>Enlarges the whole model about the point (0, 0, 0) of its parts.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Where the point (0, 0, 0) of the parts lies from the model's node.</summary>
    public Vector3 Offset { get; init; }

    public ModelStyle? Style { get; init; }
    public Dictionary<string, Bone> Bones { get; init; } = [];
    public Dictionary<string, PartGroup> Groups { get; init; } = [];
    public List<Part> Parts { get; init; } = [];
    public List<Lamp> Lights { get; init; } = [];

    /// <summary>Loops that play for as long as the model is shown, such as a torch's flame.</summary>
    public List<EffectSpot> Effects { get; init; } = [];

    public List<Clip> Clips
    {
        get => _allClips ??= [.. Inherit(_ownClips, (Base ?? Rig)?.Clips ?? [])];
        init => _ownClips = value;
    }

    public ModelStyle Look => Style ?? Base?.Look ?? ModelStyle.Plain;
    public IEnumerable<Part> AllParts => Base is null ? Parts : Base.AllParts.Concat(Parts);
    public IEnumerable<Lamp> AllLights => Base is null ? Lights : Base.AllLights.Concat(Lights);

    public Bone? FindBone(string name) => Bones.GetValueOrDefault(name) ?? (Base ?? Rig)?.FindBone(name);

    public PartGroup? FindGroup(string name) => Groups.GetValueOrDefault(name) ?? Base?.FindGroup(name);

    /// <summary>Words a problem of one of the clips in the file that writes it: this one, or a recipe built on.</summary>
    /// <param name="path">Leads to the value at fault in the clip; the clip's own line stands in when it is left out.</param>
    public string DescribeClip(Clip clip, string problem, params object[] path)
    {
        for (var recipe = this; recipe is not null; recipe = recipe.Base ?? recipe.Rig)
            if (recipe._ownClips.FindIndex(own => ReferenceEquals(own, clip)) is var index and >= 0)
                return ContentException.Describe(
                    recipe.SourceFile,
                    recipe.LineOf(["clips", index, .. path]) ?? recipe.LineOf("clips", index),
                    problem
                );
        return Describe(problem);
    }

    protected internal override void OnLoaded()
    {
        Require(Ends(this, recipe => recipe.Base ?? recipe.Rig), "a model cannot build on itself");
        Require(Bones.Values.All(start => Ends(start, bone => FindBone(bone.Parent))), "a bone cannot hang on itself");
        Require(Look.Variants >= 1, "a model needs at least one variant", LineOf("style", "variants"));
        foreach (var (index, part) in Parts.Index())
        {
            RequireBone(part.Bone, LineOf("parts", index, "bone"));
            Require(
                part.Group is null || FindGroup(part.Group) is not null,
                $"there is no group '{part.Group}'",
                LineOf("parts", index, "group")
            );
        }
        foreach (var (name, bone) in Bones)
            RequireBone(bone.Parent, LineOf("bones", name, "parent"));
        // A clip built on was checked in the file that writes it, which is loaded first.
        foreach (var (index, clip) in _ownClips.Index())
        {
            Require(clip.Length > 0, $"clip '{clip.Name}' needs a length above 0", LineOf("clips", index, "length"));
            Require(
                clip.IsInOrder,
                $"clip '{clip.Name}' needs its events and keys in order within its length",
                LineOf("clips", index)
            );
        }
        foreach (var clip in Clips)
        {
            foreach (var bone in clip.Tracks.Keys)
                Require(
                    bone == RootBone || FindBone(bone) is not null,
                    $"clip '{clip.Name}' moves the unknown bone '{bone}'"
                );
        }
    }

    private void RequireBone(string bone, int? line) =>
        Require(bone == RootBone || FindBone(bone) is not null, $"there is no bone '{bone}'", line);

    private static bool Ends<T>(T first, Func<T, T?> next)
        where T : class
    {
        var seen = new HashSet<T>();
        for (var link = first; link is not null; link = next(link))
            if (!seen.Add(link))
                return false;
        return true;
    }

    private static IEnumerable<Clip> Inherit(List<Clip> own, List<Clip> inherited) =>
        inherited.Select(clip => own.Find(mine => mine.Name == clip.Name) ?? clip).Union(own);
}
