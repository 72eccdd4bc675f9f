using System.Text.Json.Nodes;
using Emberdelve.Engine.Storage;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Purchases.Grants;

/// <summary>
/// What the saved records held before a grant began, so that a grant that fails halfway can be taken back. Only the
/// parts that changed are put back, in place, because the services hold on to the parts. Reactive parts tell their
/// listeners as they are read; the wallet, whose counts are plain numbers, is told here.
/// </summary>
internal sealed class GrantRollback(GameState gameState, ProgressState progressState, GameResourcesManager wallet)
{
    private readonly string _game = RecordJson.Write(gameState.DataInstance);
    private readonly string _progress = RecordJson.Write(progressState.DataInstance);
    private readonly string? _startOfLevel = progressState.Snapshot?.RollbackTarget is { } target
        ? RecordJson.Write(target)
        : null;

    /// <summary>Restores the records, and writes them in place of whatever the grant saved before it failed.</summary>
    public void Undo()
    {
        var heard = wallet.GetAll().ToDictionary(entry => entry.ResourceType, entry => entry.count);
        Restore(_game, gameState.DataInstance);
        Restore(_progress, progressState.DataInstance);
        if (_startOfLevel is not null && progressState.Snapshot?.RollbackTarget is { } target)
            Restore(_startOfLevel, target);

        wallet.AnnounceRestored(heard);
        gameState.Save();
        progressState.SaveDurable();
    }

    private static void Restore(string before, object record)
    {
        var now = Members(RecordJson.Write(record));
        var changed = new JsonObject();
        foreach (var (name, value) in Members(before))
        {
            if (!JsonNode.DeepEquals(value, now[name]))
                changed[name] = value?.DeepClone();
        }

        RecordJson.Overwrite(changed.ToJsonString(), record);
    }

    // A record is always written as an object.
    private static JsonObject Members(string record) => JsonNode.Parse(record)!.AsObject();
}
