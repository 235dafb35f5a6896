using Quenbrook.Ui.Account;

namespace Quenbrook.Ui.Popups;

public sealed partial class PopupManager
{
    private LoadingOverlay? loadingOverlay;

    /// <summary>Whether the player asked for the link, and so expects to be told how it ended.</summary>
    public static bool clickOnFBLink { get => Link.WasClicked; set => Link.WasClicked = value; }

    private static LinkState Link => App.Current.Shared<LinkState>();

    public void ShowFBLinkPopup(bool success, bool inventory, bool fb) => Open(new FbLinkConfirmPopup(inventory, success, fb));

    public void ShowRefreshPopup(RefreshAuthPopup.RefreshType type) => Open(new RefreshAuthPopup(type));

    /// <summary>The overlay is not on the stack, so the back key does not lift it.</summary>
    public void ShowLoadingOverlay() => loadingOverlay ??= Add(new LoadingOverlay());

    public void HideLoadingOverlay()
    {
        loadingOverlay?.Destroy();
        loadingOverlay = null;
    }

    /// <summary>What outlives the scene.</summary>
    private sealed class LinkState
    {
        public bool WasClicked;
    }
}
