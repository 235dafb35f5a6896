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
    /// replaced by its last good copy; where there is no such copy, it is <paramref name="repair"/>ed where that makes it
    /// sound, and otherwise the key is removed. Either way the player is told.
    /// </summary>
    /// <param name="repair">Reads as absent the values of a record that the game cannot have written; null for a record
    /// that cannot be mended so.</param>
    public T? GetRecord<T>(string key, JsonTypeInfo<T> format, Func<T, bool> isSound, Func<T, T?>? repair = null)
        where T : class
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
        if (repair is null || RecordJson.Read(stored.Text, format) is not { } damaged || repair(damaged) is not { } mended
            || !isSound(mended))
            return null;

        SetRecord(key, mended, format);
        return mended;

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
