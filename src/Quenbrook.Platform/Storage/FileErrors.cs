namespace Quenbrook.Platform.Storage;

/// <summary>The failures that come from the disk and not from a mistake in the code.</summary>
public static class FileErrors
{
    public static bool Include(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
