using Emberdelve.Core.Tables;
using Emberdelve.Engine.Content;

namespace Emberdelve.Characters.Stats;

/// <summary>One character's stats: a column for each stat key and a row for each level, counted from 1.</summary>
[AssetFolder("balance", ".tsv")]
public sealed class BalanceTable : TextAsset
{
    public TSVTable Table { get; private set; }

    protected override void OnLoaded()
    {
        try
        {
            Table = TSVReader.FromTextAsset(this);
        }
        catch (FormatException exception)
        {
            throw Error(exception.Message);
        }
    }
}
