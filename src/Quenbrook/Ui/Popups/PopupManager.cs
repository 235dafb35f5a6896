using Quenbrook.Audio;

namespace Quenbrook.Ui.Popups;

/// <summary>A scene's stack of popups. The openers of each family of popups, and the events it hears, have a file each.</summary>
public sealed partial class PopupManager : Node
{
    private readonly List<Popup> popupList = [];

    public PopupManager()
    {
        Stretch = Stretch.Both;
        Publish(this);
    }

    public static PopupManager Instance => App.Current.Get<PopupManager>();

    public Popup? Top => popupList.Count > 0 ? popupList[^1] : null;

    public bool HasPopup() => popupList.Count > 0;

    /// <summary>The popup of that kind that was opened last and is still open.</summary>
    public T? Opened<T>() where T : class => popupList.FindLast(static popup => popup is T) as T;

    /// <summary>Puts the popup on the screen, lets <paramref name="setUp"/> fill it, and shows it.</summary>
    public T Open<T>(T popup, Action<T>? setUp = null) where T : Popup
    {
        Add(popup);
        setUp?.Invoke(popup);
        ShowPopup(popup, true);
        return popup;
    }

    public void ShowPopup(Popup popup, bool animated)
    {
        // Only the top popup dims the screen, and only the first one fades its dimming in.
        Top?.popupOverlay.Disappear(animated: false);
        popup.popupOverlay.Appear(animated: !HasPopup());
        popupList.Add(popup);
        popup.Appear(animated);
    }

    public void HidePopup(Popup popup, bool animated)
    {
        if (!popupList.Remove(popup))
            return;

        AudioManager.instance.PlaySound(SoundLibrary.SOUND_TITLE.UICLOSE);
        popup.popupOverlay.Disappear(animated: !HasPopup());
        Top?.popupOverlay.Appear(animated: false);
        popup.Disappear(animated);
        popup.OnClosed();
    }

    /// <summary>The back key: closes the top popup, and answers whether there was one.</summary>
    public bool HideAnyPopup()
    {
        if (Top is not { } top)
            return false;

        HidePopup(top, true);
        return true;
    }

    /// <summary>Lifts the node above the scene, but not above the popups, and leaves it where it is on the screen.</summary>
    public void InsertObjectInLayer(Node node)
    {
        AddInPlace(node);
        node.SiblingIndex = Children.TakeWhile(child => child is not Popup && child != node).Count();
    }

    public void ShowLeavePopup() => Open(new LeaveGamePopup());
}
