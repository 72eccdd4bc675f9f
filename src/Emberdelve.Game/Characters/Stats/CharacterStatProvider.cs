using Emberdelve.Core.Reactive;

namespace Emberdelve.Characters.Stats;

/// <summary>Tells the views around it which stat they show.</summary>
public sealed class CharacterStatProvider : Provider<CharacterStat>;
