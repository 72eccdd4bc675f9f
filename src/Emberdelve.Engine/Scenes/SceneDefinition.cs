namespace Emberdelve.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Adds the scene's objects, its installers among them, to a root that is not active yet.</param>
public sealed record SceneDefinition(string Name, string Path, Action<Node> Build);
