/*
 * Each unit ties one ad format of the mediation service to the game. Initialize subscribes to the
 * format's events, whose handlers do little on the spot: they put actions into CallbacksQueue, and
 * the owner's Update runs them later on its own thread. Show stores the caller's callbacks, and a
 * subclass finishes the show through EndShow, which queues the one that applies. A failed load
 * queues a delayed retry, so a unit keeps trying without its owner. A unit with an empty id never
 * subscribes, and Release undoes what Initialize did.
 */
using System.Collections.Concurrent;
using Corvane.Ruruzo.Sdk;
using static Corvane.Ruruzo.AdsSettings.AppLovinSettings;

namespace Corvane.Ruruzo;

public sealed partial class AppLovinAds
{
    /// <summary>One ad unit: it keeps itself loaded and queues, from any thread, what its callers must hear.</summary>
    public abstract class AdUnit(AdType type, IAdFormat format, UnitId ids)
    {
        private const float ReloadDelaySeconds = 5;

        /// <summary>
        /// Both stay pending from Show until EndShow, which queues one and clears the two.
        /// </summary>
        private Action? onShownCallback;
        private Action? onFailedCallback;

        public event Action<AdRevenueData>? OnRevenuePaid;
        public event Action<AdType, string?, string>? OnError;

        public AdType Type => type;
        public bool IsAgeRestriction { get; set; }
        public string AndroidId => ids.Android;
        public string AndroidAgeRestrictionId => ids.AndroidAgeRestricted;
        public string IOSId => ids.Ios;
        public string IOSAgeRestrictionId => ids.IosAgeRestricted;
        public bool HasId => Id.Length > 0;

        /// <summary>
        /// Worked out on each read, so a change of IsAgeRestriction applies to the next call that
        /// passes Id. On iOS with the restriction set, the result is IosAgeRestricted.
        /// </summary>
        public string Id =>
            (OperatingSystem.IsIOS(), IsAgeRestriction) switch
            {
                (false, false) => AndroidId,
                (false, true) => AndroidAgeRestrictionId,
                (true, false) => IOSId,
                (true, true) => IOSAgeRestrictionId,
            };

        protected ConcurrentQueue<Action> CallbacksQueue { get; } = new();

        public void Initialize()
        {
            if (HasId)
                InitializeInternal();
        }

        public void Release()
        {
            if (!HasId)
                return;

            OnRevenuePaid = null;
            ReleaseInternal();
        }

        public virtual void Load() => format.Load(Id);

        public abstract bool IsReady();

        /// <summary>
        /// False means that there was nothing to hide and that onHidden will not be called.
        /// </summary>
        public virtual bool TryHide(Action onHidden) => false;

        public void Show(Action? onShown, Action? onFailed, string? placement)
        {
            // Adding instead of assigning keeps callbacks that still wait from an earlier Show;
            // null adds nothing.
            onShownCallback += onShown;
            onFailedCallback += onFailed;
            Show(placement);
        }

        public void Update()
        {
            // Runs until the queue is empty, so an action queued by a callback still runs in the
            // same call.
            while (CallbacksQueue.TryDequeue(out var callback))
                callback();
        }

        protected abstract void Show(string? placement);

        protected virtual void InitializeInternal()
        {
            format.Loaded += OnLoadedEvent;
            format.LoadFailed += OnLoadFailedEvent;
            format.RevenuePaid += OnRevenuePaidEvent;
        }

        protected virtual void ReleaseInternal()
        {
            format.Loaded -= OnLoadedEvent;
            format.LoadFailed -= OnLoadFailedEvent;
            format.RevenuePaid -= OnRevenuePaidEvent;
        }

        protected virtual void OnLoadedEvent(string unitId, AdInfo? info) { }

        protected virtual void OnLoadFailedEvent(string unitId, AdError? error)
        {
            Ads.Log($"{type} ad load failed with id {unitId}");
            // The wait starts from Update, not from the event's thread. If the new load fails too,
            // this handler runs again, which gives one try about every five seconds after a
            // failure.
            CallbacksQueue.Enqueue(() => RoutineRunner.Run(LoadLater()));
        }

        protected virtual void SendAdError(AdError? error, AdInfo? info)
        {
            var message = $"{error?.Message}     {error?.NetworkMessage}    {error?.CodeName}";
            // OnError is read when the action runs, so the subscribers of that moment hear it. A
            // null error leaves only the spaces of the message.
            CallbacksQueue.Enqueue(() => OnError?.Invoke(type, info?.Placement, message));
        }

        /// <summary>Queues one of the two pending callbacks and drops both, so that a show ends only once.</summary>
        protected void EndShow(bool shown)
        {
            if ((shown ? onShownCallback : onFailedCallback) is { } callback)
                CallbacksQueue.Enqueue(callback);
            onShownCallback = onFailedCallback = null;
        }

        private void OnRevenuePaidEvent(string unitId, AdInfo? info)
        {
            if (info is not null)
                SendRevenue(GetAdRevenueData(unitId, info));
        }

        private void SendRevenue(AdRevenueData revenue)
        {
            Ads.Log($"Enqueue {revenue}");
            CallbacksQueue.Enqueue(() => OnRevenuePaid?.Invoke(revenue));
        }

        /// <summary>
        /// The unit id comes from the event and not from Id, which may have changed since the ad
        /// was loaded.
        /// </summary>
        private AdRevenueData GetAdRevenueData(string unitId, AdInfo info) =>
            new(info.Revenue, "USD")
            {
                AdType = type,
                AdNetwork = info.NetworkName,
                AdUnitId = unitId,
                Placement = info.Placement,
                RevenuePrecision = info.RevenuePrecision,
                NetworkName = info.NetworkName,
                NetworkPlacement = info.NetworkPlacement,
                AdUnitIdentifier = info.AdUnitIdentifier,
                AdFormat = info.AdFormat,
            };

        private IEnumerator<Wait> LoadLater()
        {
            yield return Wait.RealSeconds(ReloadDelaySeconds);
            Load();
        }
    }
}
