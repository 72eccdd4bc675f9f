using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Corvane.Ruruzo;

namespace Emberdelve.Telemetry.Pending;

/// <summary>
/// A pending event as a JSON file. A damaged file holds no event, and a file that cannot be written costs the event
/// alone.
/// </summary>
public sealed class PendingEventFile(string path) : IPendingEventStore
{
    private bool _isFailing;

    public static PendingEventFile InDataFolder(string fileName) => new(Path.Combine(Application.DataFolder, fileName));

    public void Save(EventMap parameters) => Write(() => File.WriteAllText(path, EventJson.Write(parameters)));

    public bool TryTake([NotNullWhen(true)] out EventMap? parameters)
    {
        parameters = null;
        if (!File.Exists(path))
            return false;

        var text = File.ReadAllText(path);
        Clear();
        if (File.Exists(path))
            throw new IOException("Отложенное событие не стёрлось, оно не отправлено");

        parameters = Parse(text);
        return parameters is { Count: > 0 };
    }

    public void Clear() => Write(() => File.Delete(path));

    private void Write(Action change)
    {
        try
        {
            change();
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The data folder has gone or turned read-only; the save reports that, and this need say it only once.
            if (!_isFailing)
                Logger.Warning($"[Telemetry] Cannot write {path}: {error.Message}");
            _isFailing = true;
        }
    }

    private static EventMap? Parse(string text)
    {
        try
        {
            return ValueOf(JsonElement.Parse(text)) as EventMap;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ValueOf(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.Object => json.EnumerateObject()
                .Aggregate(new EventMap(), (map, member) => map.With(member.Name, ValueOf(member.Value))),
            JsonValueKind.String => json.GetString(),
            JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
            JsonValueKind.Null => null,
            _ => json,
        };
}
