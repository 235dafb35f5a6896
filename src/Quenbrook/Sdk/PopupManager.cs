namespace SDKBundle;

/// <summary>The hook for a store's native rating dialog, which this platform does not have.</summary>
public sealed class PopupManager
{
    public void ShowRatePopup()
    {
    }
}
