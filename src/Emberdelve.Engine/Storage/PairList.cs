using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Emberdelve.Engine.Storage;

/// <summary>The saved form of a dictionary: its keys and values as a list, in order.</summary>
internal abstract class PairList
{
    private const string Entries = "_serializedList";

    public static PairList For(Type dictionary) =>
        Activator.CreateInstance(typeof(Of<,>).MakeGenericType(dictionary.GenericTypeArguments)) as PairList
        ?? throw new JsonException($"{dictionary.Name} cannot be stored.");

    public static PairList From(IDictionary entries) => For(entries.GetType()).Take(entries);

    /// <summary>Where a dictionary's saved text holds the entry of a key, written as a check names it.</summary>
    /// <returns>Null when the text is no key of the dictionary's.</returns>
    public static string[]? EntryOf(Type dictionary, string key)
    {
        var type = dictionary.GenericTypeArguments[0];
        try
        {
            var value = type.IsEnum
                ? Enum.Parse(type, key)
                : Convert.ChangeType(key, type, CultureInfo.InvariantCulture);
            return [Entries, $"[{JsonSerializer.Serialize(value, RecordJson.Values)}]"];
        }
        catch (Exception error)
            when (error is ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    public abstract IDictionary Fill(IDictionary entries);

    protected abstract PairList Take(IDictionary entries);

    private sealed class Of<TKey, TValue> : PairList
        where TKey : notnull
    {
        [Stored(Entries)]
        private readonly List<Pair> _serializedList = [];

        public override IDictionary Fill(IDictionary entries)
        {
            foreach (var pair in _serializedList.Where(pair => pair.Key is not null))
                entries[pair.Key] = pair.Value;
            return entries;
        }

        protected override PairList Take(IDictionary entries)
        {
            foreach (var (key, value) in (IDictionary<TKey, TValue>)entries)
                _serializedList.Add(new Pair(key, value));
            return this;
        }

        private sealed record Pair([field: Stored("Key"), EntryKey] TKey Key, [field: Stored("Value")] TValue Value)
            : ICheckedRecord
        {
            public void Check(RecordCheck check)
            {
                // Left out of the dictionary as it is filled.
                if (Key is null)
                    check.Report(nameof(Key), "is missing", "the entry is dropped");
            }
        }
    }
}
