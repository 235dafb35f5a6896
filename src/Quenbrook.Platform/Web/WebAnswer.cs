namespace Quenbrook.Platform.Web;

/// <summary>How a web request ended. <paramref name="Error"/> never holds the address, which may carry a key.</summary>
/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
public sealed record WebAnswer(int Status, string Body, string? Error)
{
    public bool Succeeded => Error is null;

    internal static WebAnswer None(string error) => new(0, "", error);
}
