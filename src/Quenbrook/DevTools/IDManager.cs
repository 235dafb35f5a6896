namespace Quenbrook.DevTools;

/// <summary>Holds the test-build flag for the whole run.</summary>
public sealed class IDManager
{
    public static IDManager Instance => App.Current.Shared<IDManager>();

    public bool Test { get; init; }
}
