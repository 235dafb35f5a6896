namespace SDKBundle;

/// <summary>Waits on an outside service without letting it hold up the launch for good.</summary>
internal static class ServiceWait
{
    public const double LimitSeconds = 5;

    /// <summary>Polls once a frame; false when the limit passed first.</summary>
    public static async Task<bool> Until(Func<bool> condition, double limitSeconds = LimitSeconds)
    {
        var deadline = App.Current.Clock.RealTime + limitSeconds;
        while (!condition())
        {
            if (App.Current.Clock.RealTime >= deadline)
                return false;

            await App.Current.Delay(0);
        }

        return true;
    }

    public static async Task<bool> Succeeds(Task task) => await Until(() => task.IsCompleted) && task.IsCompletedSuccessfully;
}
