/*
 * Turns table rows into pools, lines and workers. GenerateLine creates a line with one entry per
 * worker type, then calls Hire for each worker it should start with. Hire raises the count and
 * gives the line that worker's live attributes, made by the AttributeFactory; the updatable ones
 * also join the engine's tick list.
 */
namespace Quenbrook.Engine.Production;

/// <summary>Builds pools, lines and workers from the tables.</summary>
internal sealed class ProductionUnitFactory(Tamberlane tamberlane, AttributeFactory attributeFactory)
{
    /// <summary>Stands for the pool's next free line id.</summary>
    public const int NextId = -1;

    public TBQPool? GeneratePool(string identifier) =>
        tamberlane.Config.Pools.GetPoolConfig(identifier) is { } row ? new TBQPool(row) : null;

    public TBQLine GenerateLine(TBQPool pool, int lineLevel, IReadOnlyList<WorkersNumber>? workers, int specifiedId)
    {
        // A pool with 3 lines gives id 3. The line is not added to the pool here, so the caller
        // must add it before asking for another free id.
        var line = new TBQLine(tamberlane, pool.Config, specifiedId == NextId ? pool.Lines.Count : specifiedId, lineLevel);
        // Worker types without a table row come back as null, and OfType drops them.
        line.Workers.AddRange(pool.Config.Workers.Select(type => GenerateWorker(type, lineLevel)).OfType<TBQWorker>());

        foreach (var (type, number) in workers ?? [])
        {
            // A type that this line does not have is skipped, and the others are still hired.
            if (line.GetWorker(type) is not { } worker)
                continue;
            // Stops at the worker's limit: a request for 5 where 3 fit hires 3.
            for (int i = 0; i < number && !worker.IsFull; i++)
                Hire(line, worker);
        }
        return line;
    }

    /// <summary>Adds one worker to a line, with its live attributes, and returns its id.</summary>
    public int Hire(TBQLine line, TBQWorker worker)
    {
        // The id is the count before hiring, so the first worker gets 0. The limit is not checked
        // here but by the loop in GenerateLine.
        int workerId = worker.CurrentNumber++;
        line.CAttributes.AddRange(
            GenerateCAttributes(worker.Attributes, line.LineId, workerId, line.PoolIdentifier, worker.Identifier));
        return workerId;
    }

    private TBQWorker? GenerateWorker(string identifier, int lineLevel) =>
        tamberlane.Config.Workers.GetWorkerConfig(identifier) is { } row
            ? new TBQWorker(identifier, GenerateAttributes(row.Attributes, lineLevel), row.MaximumPerLine)
            : null;

    private static List<TBQAttribute> GenerateAttributes(IEnumerable<string> attrIds, int lineLevel) =>
        [.. attrIds.Select(id => AttributeFactory.createAttribute(id, lineLevel))];

    private List<TBQConcreteAttribute> GenerateCAttributes(
        IEnumerable<TBQAttribute> attrs, int lineId, int workerId, string identifier, string workerType)
    {
        var generated = new List<TBQConcreteAttribute>();
        foreach (var attr in attrs)
        {
            double value = tamberlane.Config.Attributes.GetAttributeValue(attr.AttrId, lineId, attr.Level);
            var concrete = attributeFactory.createCAttribute(identifier, attr.AttrId, value, lineId, workerType, workerId);
            if (concrete is null)
                continue;

            // The tick list and the line hold the same object, so a value changed through one is
            // seen through the other.
            if (concrete.Updatable)
                tamberlane.updatableAttributes.Add(concrete);
            generated.Add(concrete);
        }
        return generated;
    }
}
