using System.Text.Json;
using Emberdelve.Core;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Settings;

/// <summary>Keeps a record of type <typeparamref name="T"/> as one JSON text in the preferences.</summary>
public abstract class SavableState<T>(string prefsKey) : SavableState(prefsKey)
    where T : class, IClearable, new()
{
    private const string NotText = "(not a text)";

    public T DataInstance { get; protected set; } = new();

    public override void Save()
    {
        Write(DataInstance);
        Preferences.Flush();
    }

    public override void Clear() => DataInstance.Clear();

    /// <summary>An independent copy of what is saved: no listeners, nothing shared.</summary>
    public T CreateCopy() => RecordJson.Copy(DataInstance);

    protected void Write(T record) => Preferences.SetString(PrefsKey, RecordJson.Write(record));

    protected override bool OnLoad(string key)
    {
        // An empty text asks for a fresh start, like a missing one, unless the backup holds a record: then it
        // was lost. A value of another type is damage.
        var text = Preferences.GetString(key, fallback: Preferences.HasKey(key) ? NotText : "");
        if (TryRead(text))
            return true;

        if (text.Length > 0 || Preferences.GetBackupString(key).Length > 0)
            Recover(key, text);
        else
            Clear();
        return false;
    }

    private bool TryRead(string text)
    {
        try
        {
            if (text.Length == 0 || HoldsNull(text))
                return false;

            DataInstance = RecordJson.Read<T>(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Nothing is ever saved as null, so a null in the text is damage, not a wish for a default.</summary>
    private static bool HoldsNull(string text)
    {
        using var document = JsonDocument.Parse(text);
        return HoldsNull(document.RootElement);
    }

    private static bool HoldsNull(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Null => true,
            JsonValueKind.Object => element.EnumerateObject().Any(member => HoldsNull(member.Value)),
            JsonValueKind.Array => element.EnumerateArray().Any(HoldsNull),
            _ => false,
        };

    private void Recover(string key, string damagedText)
    {
        var number = 1;
        while (Preferences.HasKey($"{key}.damaged.{number}"))
            number++;

        var aside = $"{key}.damaged.{number}";
        Preferences.SetString(aside, damagedText);

        var hasBackup = TryRead(Preferences.GetBackupString(key));
        if (!hasBackup)
            Clear();

        var outcome = hasBackup ? "the backup is used" : "there is no backup, so it starts anew";
        Logger.Warning($"[Saves] {key} cannot be read and is kept as {aside}; {outcome}");
        Save();
    }
}
