/*
 * Remembers the chosen quantity per cave line and per house as numbers of the Selected enum. The
 * record is loaded once with the manager, reads and changes go through Entry, and each change is
 * handed to the preferences straight away.
 */
using System.Text.Json.Serialization;
using Quenbrook.Balancing;

namespace Quenbrook.Ui.Upgrades;

/// <summary>The quantity last chosen for each cave line and each house, the same in every zone.</summary>
public sealed class UpgradeSlidersManager
{
    public const string fileName = "UpgradeSlidersFile";

    private readonly UpgradeSlidersFile file = LoadFile();

    public QuantitySelector.Selected GetSlider(LineConfig pool, int lineId) => (QuantitySelector.Selected)Entry(pool, lineId);

    public void ChangeSlider(LineConfig pool, int lineId, QuantitySelector.Selected quantity)
    {
        Entry(pool, lineId) = (int)quantity;
        SaveFile();
    }

    private static UpgradeSlidersFile LoadFile() =>
        App.Current.Preferences.GetRecord(fileName, UpgradeSlidersJson.Default.UpgradeSlidersFile, IsSound) ?? new();

    /// <summary>
    /// Refuses a missing array, a wrong length or a number that is no quantity, such as 4, before
    /// anything casts or indexes with it. Changing MAX_LINE_COUNT therefore makes records stored
    /// before the change fail.
    /// </summary>
    private static bool IsSound(UpgradeSlidersFile file) =>
        file.lineSliderIndexes is { Length: GameConfig.MAX_LINE_COUNT } lines
        && lines.Append(file.stockhouseSliderIndex).Append(file.dealerSliderIndex)
            .All(index => Enum.IsDefined((QuantitySelector.Selected)index));

    private void SaveFile() => App.Current.Preferences.SetRecord(fileName, file, UpgradeSlidersJson.Default.UpgradeSlidersFile);

    /// <summary>
    /// Returns a reference, so assigning to the result changes the record itself. The lineId counts
    /// only for the cave, where it must lie within the array.
    /// </summary>
    private ref int Entry(LineConfig pool, int lineId)
    {
        if (pool == LineConfig.Cave)
            return ref file.lineSliderIndexes[lineId];
        return ref pool == LineConfig.Stockhouse ? ref file.stockhouseSliderIndex : ref file.dealerSliderIndex;
    }
}

/// <summary>The stored record of <see cref="UpgradeSlidersManager"/>.</summary>
public sealed class UpgradeSlidersFile
{
    public int[] lineSliderIndexes = new int[GameConfig.MAX_LINE_COUNT];
    public int stockhouseSliderIndex;
    public int dealerSliderIndex;
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UpgradeSlidersFile))]
internal sealed partial class UpgradeSlidersJson : JsonSerializerContext;
