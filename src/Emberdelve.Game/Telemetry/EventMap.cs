using System.Globalization;

namespace Emberdelve.Telemetry;

/// <summary>An event's parameters, in the order they were added.</summary>
public sealed class EventMap : OrderedDictionary<string, object?>
{
    /// <summary>Writes an optional parameter.</summary>
    public EventMap With(string key, object? value, bool when = true)
    {
        if (when)
            this[key] = value;
        return this;
    }

    /// <summary>Writes those of the extra parameters that have a value, over any of the same name.</summary>
    public EventMap AppendExtra(IReadOnlyDictionary<string, object?>? extra)
    {
        foreach (var (key, value) in extra ?? Enumerable.Empty<KeyValuePair<string, object?>>())
            With(key, value, when: value is not null);
        return this;
    }

    /// <returns>0 when the parameter is missing or is not a whole number.</returns>
    public long Number(string key) =>
        long.TryParse($"{this.GetValueOrDefault(key)}", CultureInfo.InvariantCulture, out var number) ? number : 0;
}
