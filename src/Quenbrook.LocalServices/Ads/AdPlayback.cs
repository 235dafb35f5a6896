using Quenbrook.Sdk.Services;

namespace Quenbrook.LocalServices.Ads;

/// <summary>One showing of a full-screen advert. A rewarded one counts down, gives its reward and closes by itself.</summary>
public sealed class AdPlayback(bool isRewarded, Action<AdEventKind> report)
{
    public const int RewardSeconds = 5;

    /// <summary>Raised when a second has passed and when the advert is over.</summary>
    public event Action? Changed;

    public bool IsRewarded => isRewarded;

    public int SecondsLeft { get; private set; } = RewardSeconds;

    public bool IsOver { get; private set; }

    public void Click() => report(AdEventKind.Clicked);

    public void Close()
    {
        if (!IsOver)
        {
            IsOver = true;
            Changed?.Invoke();
            report(AdEventKind.Hidden);
        }
    }

    internal async Task Play(App app)
    {
        report(AdEventKind.Displayed);
        report(AdEventKind.RevenuePaid);
        while (isRewarded && !IsOver)
        {
            await app.Delay(1);
            if (!IsOver && --SecondsLeft == 0)
            {
                report(AdEventKind.RewardReceived);
                Close();
            }

            Changed?.Invoke();
        }
    }
}
