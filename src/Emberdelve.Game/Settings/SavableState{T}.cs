using Emberdelve.Core;
using Emberdelve.Engine.Storage;
using Emberdelve.Map.LevelProgress;

namespace Emberdelve.Settings;

/// <summary>Keeps a record of type <typeparamref name="T"/> as one JSON text in the preferences.</summary>
public abstract class SavableState<T>(string prefsKey) : SavableState(prefsKey)
    where T : class, IClearable, new()
{
    public T DataInstance { get; protected set; } = new();

    /// <summary>Makes a record that has been read and checked the one that is shared and saved.</summary>
    public void Load(T record) => DataInstance = record;

    public override void Save()
    {
        Write(DataInstance);
        Preferences.Flush();
    }

    public override void Clear() => DataInstance.Clear();

    /// <summary>An independent copy of what is saved: no listeners, nothing shared.</summary>
    public T CreateCopy() => RecordJson.Copy(DataInstance);

    /// <summary>Writes the record, and beside it the mark of the content that it was checked with, and its chapters.</summary>
    protected void Write(T record)
    {
        Preferences.SetString(PrefsKey, RecordJson.Write(record));
        Preferences.SetString(SavedSnapshot.ContentKey, SavedSnapshot.ContentMark);
        Preferences.SetString(LevelProgressData.ChaptersKey, LevelProgressData.Chapters);
    }
}
