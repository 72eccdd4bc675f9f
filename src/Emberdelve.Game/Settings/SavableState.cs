namespace Emberdelve.Settings;

/// <summary>One saved record, bound for everyone to share once <see cref="SavedSnapshot"/> has read it.</summary>
public abstract class SavableState(string prefsKey) : IInstaller
{
    public string PrefsKey => prefsKey;

    public void InstallBindings(Binder binder)
    {
        Install(binder);
        binder.Instance(this, typeof(SavableState));
    }

    /// <summary>Writes the record and flushes it to disk.</summary>
    public abstract void Save();

    public abstract void Clear();

    protected abstract void Install(Binder binder);
}
