namespace SDKBundle;

/// <summary>How the splash screen follows the consent hand-shake.</summary>
public interface SDKBundleProtocol
{
    /// <summary>A consent popup was validated, at start-up or later from the settings.</summary>
    void GDPRPopupAccepted();

    void GDPRPopupChanged();

    /// <summary>The player's state is decided and the analytics back end has answered.</summary>
    void StatusFetched(bool shouldAsk);
}

/// <summary>How the splash screen learns that the tracking-authorisation step has ended.</summary>
public interface IDFAProtocol
{
    void IDFAProcessFinished(string idfa);
}
