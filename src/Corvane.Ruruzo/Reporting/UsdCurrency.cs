using System.Globalization;
using Emberdelve.Engine.Network;
using Emberdelve.Engine.Services;

namespace Corvane.Ruruzo;

/// <summary>Converts money into US dollars at rates that are downloaded once per run.</summary>
public static class UsdCurrency
{
    private const float RETRY_TIME = 30;
    private const string Punctuation = "{}\",-";

    // Dollars per unit, by lower-case currency code.
    private static readonly Dictionary<string, float> UsdConversionRate = [];

    static UsdCurrency() => ProcessState.OnReset(UsdConversionRate.Clear);

    private static IEnumerable<string> UsdRateUris =>
        ServiceSettings.Current.Addresses.CurrencyRates.Select(host => host.TrimEnd('/') + "/v1/currencies/usd.json");

    public static void Initialize()
    {
        UsdConversionRate.Clear();
        RoutineRunner.Run(LoadRates());
    }

    /// <returns>0 when there is no rate for the currency.</returns>
    public static float GetFrom(float amount, string isoCode) =>
        amount * UsdConversionRate.GetValueOrDefault(isoCode.ToLowerInvariant());

    private static IEnumerator<Wait> LoadRates()
    {
        while (UsdRateUris.Any())
        {
            foreach (var address in UsdRateUris)
            {
                var download = Http.Send(new HttpRequest(address));
                yield return download.UntilDone();
                if (!download.Response.Succeeded)
                    continue;

                ParseRate(download.Response.Body);
                yield break;
            }

            yield return Wait.RealSeconds(RETRY_TIME);
        }
    }

    // The mirrors write one member a line, such as: "aed": 3.6725,
    private static void ParseRate(string document)
    {
        foreach (var line in document.Split('\n'))
        {
            var bare = string.Concat(line.Where(letter => !char.IsWhiteSpace(letter) && !Punctuation.Contains(letter)));
            if (bare.Split(':') is [var code, { Length: > 0 } perDollar])
                UsdConversionRate.Add(code, 1 / float.Parse(perDollar, CultureInfo.InvariantCulture));
        }
    }
}
