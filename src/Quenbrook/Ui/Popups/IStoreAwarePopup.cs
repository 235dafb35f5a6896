namespace Quenbrook.Ui.Popups;

/// <summary>A popup with a store price, whose button follows the connection and the store.</summary>
public interface IStoreAwarePopup
{
    void UpdateGraphicsForConnection(bool co, bool force);

    void HandleInappInitialized();
}
