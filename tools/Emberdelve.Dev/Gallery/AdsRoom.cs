/*
 * Walks a single running game through its advertising screens and photographs each. The steps
 * share that game and its clock, so their order and the waits between them decide what is on
 * screen for each picture.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;
using Emberdelve.Advertising;
using Emberdelve.Advertising.Screens;
using Emberdelve.Dev.Playing;
using Emberdelve.Settings;
using Emberdelve.Windows;

namespace Emberdelve.Dev.Gallery;

/// <summary>The ad break, the notices, and everything that the local ad network shows.</summary>
public sealed class AdsRoom : IGalleryRoom
{
    public void Photograph(Studio studio)
    {
        var save = Saves.AtLevel(3);
        using var game = studio.Boot(save).Run(1);
        SceneDirector.Load(game.Get<ProjectSettings>().gameScene);
        // "Banner" and "Countdown" are plain strings that the compiler can't check, unlike the
        // screen's name below.
        studio.Shoot(game.Until("Banner"), "ads-banner");

        studio.Shoot(game.Until(nameof(AdBreakScreen), 130), "ads-break", afterSeconds: 2.5f);
        studio.Shoot(game.Until("Countdown"), "ads-interstitial", afterSeconds: 1.2f);

        // The game runs on first, which parts this request from the interstitial just
        // photographed.
        game.Run(4).Get<RewardAdAdapter>().TryShowRewardAd(null, "gallery");
        studio.Shoot(game, "ads-rewarded", afterSeconds: 2);

        game.Run(5).Get<WindowDispatcher>().Open<AdIsNotReadyScreen>();
        studio.Shoot(game, "ads-not-ready");

        game.Run(4);
        OutsideSdks.Current.Mediation.ShowMediationDebugger();
        studio.Shoot(game, "ads-debugger");

        LocalAd.Show();
        studio.Shoot(game, "ads-own");
    }
}
