/*
 * Runs one ad card from opening to removal. Open builds it, draws its first state and adds it to
 * the persistent nodes; the caller then has to run Play, which counts down on unscaled time,
 * grants a reward if one is due and destroys the node. A close press reaches Play only through a
 * shared flag.
 */
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.Sandbox.Advertising;

/// <summary>The full-screen stand-in for an ad. It runs on real time, swallows all input and closes by itself.</summary>
public sealed partial class AdCard : Component
{
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 5;
    private const float ThanksSeconds = 0.7f;
    private const float FadeInSeconds = 0.15f;

    private static readonly Phrase RewardIn = new("sandbox.ad.reward-in", "seconds");
    private static readonly Phrase BackIn = new("sandbox.ad.back-in", "seconds");

    private readonly bool _isRewarded;
    private CanvasGroup _group = null!;
    private Slider _progress = null!;
    private Label _countdown = null!;
    private Label _hint = null!;
    private bool _isClosedEarly;

    private AdCard(bool isRewarded) => _isRewarded = isRewarded;

    internal static AdCard Open(bool isRewarded)
    {
        var card = Build(isRewarded);
        // At zero the alpha is 0, so the card enters transparent and fades in once Play runs.
        card.ShowProgress(0);
        SceneDirector.AddPersistent(card.Node);
        return card;
    }

    private float Seconds => _isRewarded ? RewardedSeconds : InterstitialSeconds;

    /// <summary>Counts down, and ends when the card has gone.</summary>
    internal IEnumerator<Wait> Play(Action onReward)
    {
        for (var elapsed = 0f; elapsed < Seconds && !_isClosedEarly; elapsed += Time.UnscaledDeltaTime)
        {
            ShowProgress(elapsed);
            yield return Wait.Frame;
        }

        if (_isRewarded && !_isClosedEarly)
        {
            // Granted before the 0.7 seconds of thanks, so a close press during them can no longer
            // cancel it.
            onReward();
            _progress.Value = 1;
            _countdown.Text = Translations.Get("sandbox.ad.rewarded");
            _hint.Term = "sandbox.ad.returning";
            yield return Wait.RealSeconds(ThanksSeconds);
        }

        Node.DestroyNow();
    }

    private void ShowProgress(float elapsed)
    {
        // Rounding up keeps the number at 1 until the end: with 5 seconds in all, 4.2 elapsed
        // shows 1, not 0.
        _countdown.Text = (_isRewarded ? RewardIn : BackIn).Get((int)MathF.Ceiling(Seconds - elapsed));
        _progress.Value = elapsed / Seconds;
        _group.Alpha = Math.Min(1, elapsed / FadeInSeconds);
    }
}
