using Emberdelve.Engine.Content;

namespace Emberdelve.Core;

/// <summary>The base of the game's own definitions in the content folder, as opposed to the engine's.</summary>
public abstract class GameDataAsset : Asset;
