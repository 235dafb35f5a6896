namespace Quenbrook.Engine.Tables;

/// <summary>Typed reads of the string-keyed records in which the game hands over its tables.</summary>
internal static class TableRecord
{
    /// <summary>The value under a key, or null when it is missing or of another type.</summary>
    public static T? Read<T>(this IReadOnlyDictionary<string, object> record, string key) where T : class =>
        record.GetValueOrDefault(key) as T;

    public static int? ReadInt(this IReadOnlyDictionary<string, object> record, string key) =>
        record.GetValueOrDefault(key) as int?;
}
