using Emberdelve.Perks;

namespace Emberdelve.Map.Blocks;

/// <summary>Hears of every broken block, passes the news on and gives experience for dirt.</summary>
public sealed class BlockBreakFactHandler(PerkActivator perkActivator)
{
    public event Action<MinableBlock>? OnBlockMined;

    public void RegisterBlockBreak(MinableBlock block)
    {
        OnBlockMined?.Invoke(block);
        if (block is DirtBlock)
            perkActivator.AddBlockMinedExp();
    }

    /// <summary>The handler's place in the project settings; it has nothing to tune.</summary>
    public sealed class Settings;
}
