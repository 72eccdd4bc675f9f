namespace Emberdelve.Settings;

/// <summary>Names a scene by its path; in a content file it is written as that path.</summary>
public sealed record SceneReference(string ScenePath)
{
    /// <summary>Whether this is the scene now loaded.</summary>
    public bool IsActive => SceneDirector.HasScene && SceneDirector.Current.Path == ScenePath;

    public static implicit operator string(SceneReference scene) => scene.ScenePath;

    public static SceneReference Parse(string path) => new(path);
}
