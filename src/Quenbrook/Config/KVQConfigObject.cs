namespace Quenbrook.Config;

/// <summary>The values of one configuration document by key: booleans, whole numbers, floats, texts, or no value.</summary>
public sealed class KVQConfigObject
{
    /// <summary>What <see cref="GetInt"/> and <see cref="GetFloat"/> answer for a key that holds no number.</summary>
    public const int NoNumber = -1;

    private const string ABTestsFilterKey = "InABTestsFilter";

    private readonly Dictionary<string, object?> dictionary = [];

    /// <summary>Of a key that is added twice, the last value counts.</summary>
    public void Add(string key, object? value) => dictionary[key] = value;

    public object? GetValue(string key) => dictionary.GetValueOrDefault(key);

    public IEnumerable<string> Keys => dictionary.Keys;

    public int GetInt(string key) => GetValue(key) switch
    {
        int whole => whole,
        float fractional => (int)fractional,
        var other => Refuse(key, other, "GetInt for something that isn't an int"),
    };

    public float GetFloat(string key) => GetValue(key) switch
    {
        int whole => whole,
        float fractional => fractional,
        var other => Refuse(key, other, "GetFloat for something that isn't a float"),
    };

    /// <summary>Changes a key that is present. A test category cannot bring in keys of its own.</summary>
    public void Replace(string key, object? value)
    {
        if (dictionary.ContainsKey(key))
            dictionary[key] = value;
        else
            Log.Info($"KVQABTest: ABTest tried to replace {value}but it didn't exist");
    }

    public int GetABTestPercentage()
    {
        if (GetValue(ABTestsFilterKey) is null)
        {
            Log.Info("KVQABTest: There is no InABTestsFilter key !! No ABTest will be performed.");
            return 0;
        }
        return GetInt(ABTestsFilterKey);
    }

    private static int Refuse(string key, object? value, string complaint)
    {
        Log.Info(value is null ? $"KVQABTest: No value for {key}" : $"KVQABTest: {complaint} : {value.GetType().Name}");
        return NoNumber;
    }
}
