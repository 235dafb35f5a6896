namespace Quenbrook.Engine.Tables;

/// <summary>A worker type: the attributes each such worker has, and how many fit on a line.</summary>
public sealed record WorkerConfig(string Identifier, IReadOnlyList<string> Attributes, int MaximumPerLine);

/// <summary>The worker table.</summary>
public sealed class TBQWorkerConfig
{
    private readonly List<WorkerConfig> workersRef = [];

    public void ConfigureWorkers(IEnumerable<IReadOnlyDictionary<string, object>> records)
    {
        workersRef.Clear();
        foreach (var record in records)
        {
            if (record.Read<string>("type") is { } type
                && record.Read<IReadOnlyList<string>>("attributes") is { } attributes
                && record.ReadInt("maximumPerLine") is { } maximum)
            {
                workersRef.Add(new WorkerConfig(type, attributes, maximum));
            }
        }
    }

    public WorkerConfig? GetWorkerConfig(string identifier) => workersRef.Find(row => row.Identifier == identifier);
}
