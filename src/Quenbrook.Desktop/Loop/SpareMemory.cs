namespace Quenbrook.Desktop.Loop;

/// <summary>Loading leaves tens of megabytes of garbage, and steady play allocates too little for it ever to be collected.</summary>
internal static class SpareMemory
{
    /// <summary>Hands it back to the system, which stops the game for about one frame.</summary>
    public static void Return() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public static void ReturnAfter(Task loading) => loading.ContinueWith(_ => Return(), TaskScheduler.Default);
}
