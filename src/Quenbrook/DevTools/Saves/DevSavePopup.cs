/*
 * Handles the three buttons of the save transfer popup. Copying sends the exporter's JSON to the
 * clipboard, pasting only fills the field, and loading hands the field's text to CheatSaveLoader.
 * A load that succeeds ends the game, so only refusals are reported.
 */
using Quenbrook.Ui;
using Quenbrook.Ui.Popups;

namespace Quenbrook.DevTools.Saves;

/// <summary>Copies the progress to the clipboard, and loads one that is pasted in. Every build has it.</summary>
public sealed partial class DevSavePopup : Popup
{
    private void HandleSaveClick()
    {
        UiSound.Click();
        App.Current.Device.Clipboard = CheatSaveExporter.GetGameState();
        Report("Your save is on the clipboard.", Palette.Lime);
    }

    private void HandlePasteClick()
    {
        UiSound.Click();
        // Line breaks can become spaces without harm to a save, because JSON allows either between
        // its tokens and no raw break inside a string. Trimming makes a clipboard of mere blanks
        // count as empty.
        inputField.Text = App.Current.Device.Clipboard.ReplaceLineEndings(" ").Trim();
        if (inputField.Text == "")
            Report("The clipboard is empty.", Palette.Gold);
        else
            ShowWarning();
    }

    private void HandleLoadClick()
    {
        UiSound.Click();
        string? refusal = inputField.Text == "" ? "Paste a save first." : Explain(CheatSaveLoader.LoadQRCode(inputField.Text));
        if (refusal is not null)
            Report(refusal, Palette.Gold);
    }

    /// <summary>
    /// Null means that there is nothing to report. An outcome added later needs an arm of its own,
    /// or its refusal would pass in silence.
    /// </summary>
    private static string? Explain(ImportOutcome outcome) => outcome switch
    {
        ImportOutcome.NotASave => "This text is not a save.\nNothing was changed.",
        ImportOutcome.Incomplete => "This save is incomplete.\nNothing was changed.",
        ImportOutcome.ForeignEntry => "This save has unknown entries.\nNothing was changed.",
        ImportOutcome.Damaged => "This save is damaged.\nNothing was changed.",
        ImportOutcome.NotWritten => "The disk could not be written.\nNothing was changed.",
        _ => null,
    };

    private void ShowWarning() =>
        (message.Text, message.Color) = ("Loading replaces your progress\nand closes the game.", Palette.Lilac);

    /// <summary>
    /// Unlike ShowWarning it also punches the label, so that a repeated click is noticed even when
    /// the text stays the same.
    /// </summary>
    private void Report(string text, Color color)
    {
        (message.Text, message.Color) = (text, color);
        message.Punch(0.12f, 0.3f);
    }
}
