using Quenbrook.Balancing;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;

namespace Quenbrook.DevTools.Marketing;

/// <summary>A test build's console for marketing captures: it hides and recolours the decor and swaps the lines' strains.</summary>
public sealed partial class UAConsole : Popup
{
    /// <summary>The file in the data folder that keeps the store as it was before the last reset.</summary>
    public const string CopyName = "preferences-before-reset.json";

    private readonly FloorDressing dressing;
    private Colorable colorable;

    private static CONFIG Config => CONFIG.Current;

    public static void HandleCityToggle(bool on) => Config.cityDisplayed = on;

    public static void HandleCaveToggle(bool on) => Config.cavesBackDisplayed = on;

    public void HandleColorChanged(Color color)
    {
        Config.ColorOf(colorable) = color;
        ShowColors();
    }

    public void SetCurrentColorable(Colorable id)
    {
        colorable = id;
        picker.Color = Config.ColorOf(id);
        foreach (var button in colorButtons)
            button.SetChosen(button.Id == id);
    }

    public void CloseConsole() => ClosePopup();

    public void ResetDefaultConfig()
    {
        CONFIG.RestoreDefaults();
        dressing.ForgetStrains();
        RefreshEverything();
        Config.Save();
    }

    // The wallet is a file of its own and stays, so the record of what was paid into it must stay too.
    public static void ResetProgression() => ProgressWipe.Run(CopyName, [PurchaseLedger.GrantedKey], Config.Save);

    protected override void OnLoaded()
    {
        dressing.Begin();
        RefreshEverything();
    }

    protected internal override void OnClosed() => Config.Save();

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            Config.Save();
    }

    protected override void OnDestroyed() => Config.Save();

    private void RefreshEverything()
    {
        (cityToggle.IsOn, caveToggle.IsOn) = (Config.cityDisplayed, Config.cavesBackDisplayed);
        ShowColors();
        for (int line = 0; line < selectable.Length; line++)
            selectable[line].Init(line, (int?)dressing.StrainOf(line) ?? line);
        SetCurrentColorable(Colorable.City);
    }

    private void ShowColors()
    {
        foreach (var button in colorButtons)
            button.ShowColor(Config.ColorOf(button.Id));
    }

    private void HandleHeadChosen(HeadSelect selector) => dressing.StrainOf(selector.lineID) = (HEAD_TYPE)selector.GetChosenHead();
}
