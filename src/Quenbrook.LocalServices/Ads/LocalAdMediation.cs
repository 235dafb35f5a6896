/*
 * Simulates loading and showing adverts with timers and fault switches instead of a network.
 * Initialize must finish before Load does anything; a load moves a pair of format and unit from
 * loading to loaded, and Show then uses it. Full-screen adverts consume their load and run through
 * an AdPlayback drawn by HouseAdvert, while a banner stays loaded until DestroyBanner removes it.
 * The outcomes reach the game as AdEventRaised, through Raise.
 */
using Quenbrook.Sdk.Services;

namespace Quenbrook.LocalServices.Ads;

/// <summary>An ad service whose only adverts are the game's own house adverts.</summary>
public sealed class LocalAdMediation(App app, ServiceFaults faults) : IAdMediation, IAudienceNetwork
{
    private const double StartSeconds = 0.2;
    private const double LoadSeconds = 0.5;
    private const double GiveUpSeconds = 0.5;

    private readonly HashSet<(AdFormat Format, string Unit)> loading = [];
    private readonly HashSet<(AdFormat Format, string Unit)> loaded = [];
    private HouseBanner? banner;
    private bool isVerbose;

    public event Action? Initialized;

    public event Action<AdEvent>? AdEventRaised;

    public bool IsInitialized { get; private set; }

    /// <summary>What the game last said the player allows.</summary>
    public AdPrivacy? Privacy { get; private set; }

    public IReadOnlyList<string>? DataProcessingOptions { get; private set; }

    /// <summary>The full-screen advert that is showing, if any.</summary>
    public AdPlayback? Showing { get; private set; }

    public void EnableVerboseLogging() => isVerbose = true;

    public void Initialize(string sdkKey) => Start().InBackground();

    public void SetPrivacy(AdPrivacy privacy) => Privacy = privacy;

    public void SetDataProcessingOptions(IReadOnlyList<string> options) => DataProcessingOptions = options;

    public bool IsReady(AdFormat format, string unit) => loaded.Contains((format, unit));

    public void Load(AdFormat format, string unit)
    {
        // A load asked for before the start has succeeded is dropped without an event. Add returns
        // false for a pair already being fetched, so repeated calls share one fetch and one
        // result.
        if (IsInitialized && loading.Add((format, unit)))
            Fetch(format, unit).InBackground();
    }

    /// <summary>
    /// A banner that is missing, already active or not loaded is passed over without an event.
    /// </summary>
    public void Show(AdFormat format, string unit)
    {
        if (format != AdFormat.Banner)
        {
            ShowFullScreen(format, unit);
        }
        else if (banner is { Active: false } && IsReady(format, unit))
        {
            banner.Active = true;
            Raise(format, unit, AdEventKind.RevenuePaid);
        }
    }

    public void CreateBanner(string unit, BannerOptions options)
    {
        banner?.Destroy();
        banner = app.Stage.Overlay.Add(new HouseBanner(options, kind => Raise(AdFormat.Banner, unit, kind)));
        Load(AdFormat.Banner, unit);
    }

    public void DestroyBanner(string unit)
    {
        banner?.Destroy();
        banner = null;
        loaded.Remove((AdFormat.Banner, unit));
    }

    private void ShowFullScreen(AdFormat format, string unit)
    {
        // Remove comes first, so a loaded advert is used up even when the show then fails because
        // another is on screen or the fault is set; the game must load again.
        if (!loaded.Remove((format, unit)) || Showing is not null || faults.AdFailsToShow)
        {
            Raise(format, unit, AdEventKind.DisplayFailed, "The advert cannot be shown");
            return;
        }

        Showing = new AdPlayback(format == AdFormat.Rewarded, kind =>
        {
            // Cleared before the event goes out, so a handler of Hidden can show the next advert
            // at once.
            if (kind == AdEventKind.Hidden)
                Showing = null;

            Raise(format, unit, kind);
            if (kind == AdEventKind.RewardReceived && faults.RewardReportedTwice)
                Raise(format, unit, kind);
        });
        new HouseAdvert(Showing).Open();
        Showing.Play(app).InBackground();
    }

    private async Task Start()
    {
        IsInitialized = await app.Answers(StartSeconds, () => faults.AdStart);
        if (IsInitialized)
            Initialized?.Invoke();
    }

    private async Task Fetch(AdFormat format, string unit)
    {
        // A pair that is already loaded skips both the load delay and the fault check. Otherwise a
        // fill takes 0.5 seconds and a failure 0.5 + 0.5 = 1 second, or longer after a stall.
        var isFilled = IsReady(format, unit) || (await app.Answers(LoadSeconds, () => faults.AdLoad) && app.Device.IsOnline);
        await app.Delay(isFilled ? 0 : GiveUpSeconds);
        // Released before the event, so a handler of LoadFailed can call Load again and start a
        // new fetch.
        loading.Remove((format, unit));
        if (isFilled)
        {
            loaded.Add((format, unit));
            Raise(format, unit, AdEventKind.Loaded);
        }
        else
        {
            Raise(format, unit, AdEventKind.LoadFailed, "No advert could be fetched");
        }
    }

    private void Raise(AdFormat format, string unit, AdEventKind kind, string? error = null)
    {
        if (isVerbose)
            Log.Info($"[House adverts] {format} {unit}: {kind}");

        var info = new AdInfo(unit, "house", "placeholder", format.ToString(), Revenue: 0, RevenuePrecision: "exact");
        AdEventRaised?.Invoke(new AdEvent(format, kind, unit, error is null ? info : null, error));
    }
}
