using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenbrook.DevTools.Saves;

/// <summary>A map from texts, written as two parallel arrays.</summary>
public abstract class SerializableDictionary<T> : IJsonOnDeserialized
{
    public List<string> keys = [];
    public List<T> values = [];

    public void Add(string key, T value)
    {
        keys.Add(key);
        values.Add(value);
    }

    public IEnumerable<(string Key, T Value)> Entries() => keys.Zip(values);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (keys.Count != values.Count || keys.Distinct().Count() != keys.Count || values.Exists(value => value is null))
            throw new JsonException("The keys and the values do not pair up.");
    }
}

/// <summary>Text entries of the store.</summary>
public sealed class SerializableStringDictionary : SerializableDictionary<string>;

/// <summary>Integer entries of the store.</summary>
public sealed class SerializableIntDictionary : SerializableDictionary<int>;
