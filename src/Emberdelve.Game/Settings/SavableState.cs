namespace Emberdelve.Settings;

/// <summary>Reads one saved record when the project's scope is built, and binds its parts for everyone to share.</summary>
public abstract class SavableState(string prefsKey) : IInstaller
{
    public string PrefsKey => prefsKey;

    /// <summary>Whether the record was there at start-up and could be read.</summary>
    public bool WasRead { get; private set; }

    public void InstallBindings(Binder binder)
    {
        WasRead = OnLoad(PrefsKey);
        Install(binder);
        binder.Instance(this, typeof(SavableState));
    }

    /// <summary>Writes the record and flushes it to disk.</summary>
    public abstract void Save();

    public abstract void Clear();

    /// <returns>Whether the stored text was present and sound.</returns>
    protected abstract bool OnLoad(string key);

    protected abstract void Install(Binder binder);
}
