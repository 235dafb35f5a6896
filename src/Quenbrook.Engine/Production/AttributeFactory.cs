/*
 * Makes plain attributes directly, and live ones through the function registered for their id.
 */
namespace Quenbrook.Engine.Production;

/// <summary>Makes attributes by id, from the classes that the game registered.</summary>
internal sealed class AttributeFactory(Tamberlane tamberlane, IReadOnlyDictionary<string, Func<TBQConcreteAttribute>> classes)
{
    public static TBQAttribute createAttribute(string attrId, int level) => new(attrId, level);

    public TBQConcreteAttribute? createCAttribute(
        string identifier, string attrId, double value, int lineId, string workerType, int workerId)
    {
        // An id with no registered class gives null, which ProductionUnitFactory skips.
        if (!classes.TryGetValue(attrId, out var create))
            return null;

        var attribute = create();
        // Must run before Updatable is read and before anything uses Engine, which throws until
        // this has set it.
        attribute.InitCAttr(value, tamberlane);
        attribute.SetPoolInformation(identifier, lineId, workerType, workerId);
        return attribute;
    }
}
