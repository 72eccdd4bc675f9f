using Emberdelve.Audio;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Map.Effects;

/// <summary>Sounds every broken block through one source, so that a blast of twenty is no louder than one.</summary>
public sealed class BlockBreakSound(SoundSource source) : Component
{
    [Inject]
    private readonly BlockBreakFactHandler _breaks = null!;

    public static Node Build()
    {
        var source = AudioSourceLink.BuildSource(SoundType.Sound, Assets.Get<SoundClip>("block-break"));
        return source.Node.Add(new BlockBreakSound(source)).Node;
    }

    protected override void OnCreated() => _breaks.OnBlockMined += _ => source.Play();
}
