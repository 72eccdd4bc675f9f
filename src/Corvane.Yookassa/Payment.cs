using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Emberdelve.Engine.Network;
using Emberdelve.Engine.Services;

namespace Corvane.Yookassa;

/// <summary>
/// The client of the YooKassa payments interface: creates a payment, sends the player to its page and follows it to
/// its end. It saves nothing; remembering a pending payment is up to the caller.
/// </summary>
public static partial class Payment
{
    private const string RandomChars = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int IdempotenceKeyLength = 16;
    private const int NoAttemptsLimit = 0;

    static Payment() =>
        ProcessState.OnReset(() =>
        {
            MetadataProvider = null;
            MerchantId = ApiKey = ReturnUrl = "";
        });

    public static string PaymentURL => ServiceSettings.Current.Payments.Address.TrimEnd('/') + "/v3/payments";

    /// <summary>Whether the service has an address that may be trusted with credentials.</summary>
    public static bool HasSafeAddress => WebAddress.IsSafe(PaymentURL, out _);

    /// <summary>Asked once for each payment, for the attribution to attach to it.</summary>
    public static Func<IReadOnlyDictionary<string, string>?>? MetadataProvider { get; set; }

    /// <summary>Creates a payment. Once the service accepts it, every older poll ends without calling back.</summary>
    /// <param name="onPending">
    /// Receives the payment's id before the player can pay. If it cannot save the id it throws an
    /// <see cref="IOException"/>, and the payment fails with its page unopened.
    /// </param>
    /// <param name="onCompleted">Receives the id, empty if nothing was created, and whether it was paid.</param>
    public static void MakeRequest(
        string shopId,
        string secretKey,
        string returnUrl,
        double price,
        string description,
        Action<string>? onPending,
        Action<string, bool> onCompleted
    )
    {
        var authorization = BuildAuthorizationHeader(shopId, secretKey);
        var metadata = PaymentMetadata.BuildMetadata(MetadataProvider);
        var request = new HttpRequest(PaymentURL)
        {
            Method = HttpMethod.Post,
            Body = PaymentJson.Creation(
                price,
                description,
                returnUrl,
                ServiceSettings.Current.Payments.ReceiptEmail,
                metadata
            ),
            Headers =
            {
                ["Idempotence-Key"] = GenerateRandomKey(IdempotenceKeyLength),
                ["Authorization"] = authorization,
                ["Content-Type"] = "application/json",
            },
        };
        RoutineRunner.Run(Create(request, authorization, onPending, onCompleted));
    }

    /// <summary>Polls a payment until its status is final, or for <paramref name="attemptsLimit"/> attempts if that is above 0.</summary>
    public static void RequestPaymentStatus(
        string shopId,
        string secretKey,
        string paymentId,
        Action<string, PaymentStatus> onCompleted,
        int attemptsLimit
    )
    {
        if (!StatusPoll.IsUsableId(paymentId))
        {
            Logger.Error("PaymentId is null or empty");
            onCompleted(paymentId, PaymentStatus.Unknown);
            return;
        }

        var poll = new StatusPoll(BuildAuthorizationHeader(shopId, secretKey), paymentId, attemptsLimit);
        RoutineRunner.Run(poll.Run(onCompleted));
    }

    /// <summary>Every request carries the shop's credentials, so none leaves for an address that could expose them.</summary>
    internal static HttpCall Send(HttpRequest request) =>
        HasSafeAddress
            ? Http.Send(request)
            : new HttpCall(Task.FromResult(HttpResponse.NoAnswer("The payment address is not https")));

    private static IEnumerator<Wait> Create(
        HttpRequest request,
        string authorization,
        Action<string>? onPending,
        Action<string, bool> onCompleted
    )
    {
        var call = Send(request);
        yield return call.UntilDone();

        if (Accepted(call.Response) is not var (paymentId, page))
        {
            onCompleted("", false);
            yield break;
        }

        RoutineRunner.StopAll();
        try
        {
            onPending?.Invoke(paymentId);
        }
        catch (IOException)
        {
            onCompleted(paymentId, false);
            yield break;
        }

        var poll = new StatusPoll(authorization, paymentId, NoAttemptsLimit);
        RoutineRunner.Run(poll.Run((id, status) => onCompleted(id, status == PaymentStatus.Succeeded)));
        if (page is not null)
            Browser.Open(page);
    }

    /// <returns>Null unless the answer is a payment that can be followed and whose page is safe to open.</returns>
    private static (string PaymentId, string? Page)? Accepted(HttpResponse response)
    {
        if (response.Redirects)
        {
            Logger.Warning(
                $"[Yookassa] The payment service answered with a redirect ({response.StatusCode}), which is never followed"
            );
            return null;
        }

        try
        {
            if (!response.Succeeded || PaymentJson.Read(response.Body) is not { Confirmation: { } confirmation } answer)
                return null;

            var pageIsSafe = confirmation.Url is null || WebAddress.IsSafe(confirmation.Url, out _);
            return pageIsSafe && StatusPoll.IsUsableId(answer.Id) ? (answer.Id, confirmation.Url) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string BuildAuthorizationHeader(string shopId, string secretKey) =>
        "Basic " + Convert.ToBase64String(Encoding.ASCII.GetBytes($"{shopId}:{secretKey}"));

    // Not the game's generator: a run with the same seed would repeat a key and be handed an old payment.
    private static string GenerateRandomKey(int length) => RandomNumberGenerator.GetString(RandomChars, length);
}
