namespace Quenbrook.Platform.Storage;

/// <summary>
/// Windows refuses to replace a file while another program has it open, as a backup or a virus scanner may for a moment,
/// or a player looking into a save. Such a replacement is tried again for a few seconds before it counts as failed.
/// </summary>
internal static class FileInUse
{
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int Tries = 50;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    public static void Retry(Action change)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                change();
                return;
            }
            catch (IOException exception) when (exception.HResult is SharingViolation or LockViolation && tries < Tries)
            {
                Thread.Sleep(Pause);
            }
        }
    }
}
