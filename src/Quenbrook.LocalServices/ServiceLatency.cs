namespace Quenbrook.LocalServices;

/// <summary>Makes an embedded service take its time, as one across a network would.</summary>
internal static class ServiceLatency
{
    /// <summary>Waits, and goes on waiting through a stall; true unless the service is then to fail.</summary>
    public static async Task<bool> Answers(this App app, double seconds, Func<Fault> fault)
    {
        do
        {
            await app.Delay(seconds).ConfigureAwait(false);
        }
        while (fault() == Fault.Stall);

        return fault() == Fault.None;
    }
}
