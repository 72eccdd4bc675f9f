using Corvane.Ruruzo;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Services;
using Save = Emberdelve.Dev.Playing.Save;

namespace Emberdelve.Game.Tests.Advertising;

/// <summary>A quiet level for the tests of ads, and what they all look at.</summary>
internal static class AdScenes
{
    /// <summary>The walled-in devil keeps the level from being won by accident.</summary>
    public const string Map = """
        ########
        #e######
        ########
        #dddddd#
        #..MM..#
        #..MM..#
        ########
        """;

    /// <summary>The store's first answer sets the game's speed, so it is allowed to come before the level.</summary>
    public static TestGame InLevel(int number = 3, Action<Save>? adjust = null) =>
        TestGame.Boot(Saves.AtLevel(number, adjust)).UntilStoreAnswers().PlayMap(Map);

    public static void MakeNetwork(SandboxSettings.AdBehaviour behaviour) =>
        ServiceSettings.Current.Sandbox.Ads = behaviour;

    public static T UntilLoaded<T>(this T game, AdType type)
        where T : Simulation => game.RunUntil(() => Ads.Provider.IsAdReady(type));

    public static void AssertHeldStill() => Assert.Equal((0, true), (Time.Scale, SoundListener.IsPaused));

    public static void AssertRunning(float speed = 1) =>
        Assert.Equal((speed, false, 1), (Time.Scale, SoundListener.IsPaused, SoundListener.Volume));
}
