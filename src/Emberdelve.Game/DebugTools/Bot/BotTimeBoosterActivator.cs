namespace Emberdelve.DebugTools.Bot;

/// <summary>The bot's say over the double-speed booster, which is to leave it as the tester set it.</summary>
public sealed class BotTimeBoosterActivator : Component;
