using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Engine.Graphics;

/// <summary>Shows a model recipe at its node, posed by the node's <see cref="Animation.Animator"/> or else idling by itself.</summary>
public sealed class Model(ModelRecipe recipe) : Visual
{
    private Dictionary<string, bool>? _shown;
    private Dictionary<string, Color>? _paints;

    public Model(string recipeId)
        : this(Assets.Get<ModelRecipe>(recipeId)) { }

    public ModelRecipe Recipe { get; set; } = recipe;

    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; set; } = Color.White;

    public Animator? Animator { get; private set; }

    // The moments below are on the unscaled clock, so that nothing freezes half-way when game time stops.
    public float ShownAt { get; private set; }
    public float FlashedAt { get; private set; } = float.NegativeInfinity;
    public float JoltedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>Blinks white, as when hurt.</summary>
    public void Flash() => FlashedAt = Time.UnscaledSinceStart;

    /// <summary>Squashes and springs back, as when struck.</summary>
    public void Jolt() => JoltedAt = Time.UnscaledSinceStart;

    public void Show(string group, bool isShown) => (_shown ??= [])[group] = isShown;

    public bool IsShown(string group) =>
        _shown is not null && _shown.TryGetValue(group, out var isShown)
            ? isShown
            : Recipe.FindGroup(group) is { Hidden: false };

    /// <summary>Recolours the group's paintable parts; null gives them their own colour back.</summary>
    public void Paint(string group, Color? color)
    {
        if (color is { } paint)
            (_paints ??= [])[group] = paint;
        else
            _paints?.Remove(group);
    }

    public Color? PaintOf(string group) =>
        _paints is not null && _paints.TryGetValue(group, out var paint) ? paint : null;

    /// <summary>Adds a child node where a bone is at rest. It does not follow clips, so the rules may rely on it.</summary>
    public Node Socket(string bone)
    {
        var pivot =
            Recipe.FindBone(bone)?.Pivot ?? throw new ArgumentException($"Model '{Recipe.Id}' has no bone '{bone}'.");
        var socket = new Node(bone);
        socket.SetParent(Node);
        socket.LocalPosition = pivot * Recipe.Scale + Recipe.Offset;
        return socket;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Animator = Node.Find<Animator>();
        ShownAt = Time.UnscaledSinceStart;
    }
}
