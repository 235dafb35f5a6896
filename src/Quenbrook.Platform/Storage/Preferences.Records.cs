using System.Text.Json.Serialization.Metadata;

namespace Quenbrook.Platform.Storage;

// Records are JSON texts under one key. One damaged record costs at most that record.
public sealed partial class Preferences
{
    public const string DamagedRecordsFileName = "damaged-records.txt";

    public void SetRecord<T>(string key, T record, JsonTypeInfo<T> format) =>
        SetString(key, RecordJson.Write(record, format));

    /// <summary>
    /// The record under the key, or null when there is none. One that does not parse or is not sound is kept aside and
    /// replaced by its last good copy; where there is no such copy, the key is removed and the player told.
    /// </summary>
    public T? GetRecord<T>(string key, JsonTypeInfo<T> format, Func<T, bool> isSound) where T : class
    {
        if (!values.TryGetValue(key, out var stored) || stored.Text == "")
            return null;
        if (Read(stored.Text) is { } record)
            return record;

        KeepAside(key);

        foreach (var copy in copies)
        {
            if (copy.GetValueOrDefault(key).Text is { } text && Read(text) is { } recovered)
            {
                SetString(key, text);
                return recovered;
            }
        }

        folder.Damage.Enqueue(new FileDamage(FileName, DamageCost.RecordLost));
        return null;

        T? Read(string? text) => RecordJson.Read(text, format) is { } read && isSound(read) ? read : null;
    }

    /// <summary>Moves the value under the key to the file of damaged records, for a record that is no use as it stands.</summary>
    public void KeepAside(string key)
    {
        if (!values.TryGetValue(key, out var stored))
            return;

        Log.Warning($"The record {key} is damaged and was kept aside in {DamagedRecordsFileName}.");
        folder.AppendLine(DamagedRecordsFileName, PreferenceFormat.Write([new(key, stored)]));
        DeleteKey(key);
    }
}
