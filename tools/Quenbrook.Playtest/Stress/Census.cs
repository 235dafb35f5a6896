/*
 * Counts what can be reached from a running App, so that two counts can be compared to find leaks.
 * Of walks the references breadth first with HeldBy, keeping only what IsOfInterest lets through,
 * and then tallies the set it has seen. Sound sources are the exception: the mixer is asked for
 * their number.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenbrook.Playtest.Stress;

/// <summary>What a running game holds on to, found by following every reference from its <see cref="App"/>.</summary>
/// <param name="DeadNodes">Destroyed nodes that something still refers to.</param>
/// <param name="Listeners">Subscriptions to events, and entries in collections of an interface type.</param>
public sealed record Census(int Nodes, int DeadNodes, int Listeners, int SoundSources, int Objects)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Of(App app)
    {
        // Compared by reference, so two records with equal contents count as two objects.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { app };
        var waiting = new Queue<object>(seen);
        while (waiting.TryDequeue(out var holder))
        {
            // Add answers false for an object met before, which keeps cycles from running for
            // ever. It must stay the last filter, or objects of no interest would be counted too.
            foreach (var held in HeldBy(holder).OfType<object>().Where(IsOfInterest).Where(seen.Add))
                waiting.Enqueue(held);
        }

        var nodes = seen.OfType<Node>().ToLookup(node => node.IsDestroyed);
        return new Census(nodes[false].Count(), nodes[true].Count(), seen.Sum(ListenersOf), app.Mixer.SourceCount, seen.Count);
    }

    public override string ToString() =>
        $"{Nodes} nodes, {DeadNodes} dead nodes, {Listeners} listeners, {SoundSources} sound sources, {Objects} objects";

    /// <summary>
    /// The playtest's own assembly bears the same prefix and is left out, so its helpers are not
    /// counted as the game's.
    /// </summary>
    private static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name is { } name && name.StartsWith(nameof(Quenbrook), StringComparison.Ordinal)
        && type.Assembly != typeof(Census).Assembly;

    private static bool IsOfInterest(object held) =>
        held.GetType() is var type && !type.IsEnum
        && (IsOurs(type) || held is Delegate or ITuple
            || type.IsArray && type.GetElementType()?.IsPrimitive == false
            || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true);

    /// <summary>
    /// A static handler has no target and gives null, which the caller drops. A dictionary yields
    /// key-value pairs, whose namespace passes IsOfInterest, and their fields then lead to the key
    /// and the value.
    /// </summary>
    private static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Delegate action => action.GetInvocationList().Select(entry => entry.Target),
        IEnumerable items when !IsOurs(holder.GetType()) => items.Cast<object?>(),
        _ => FieldsOf(holder).Select(field => field.GetValue(holder)),
    };

    /// <summary>
    /// The last type argument decides, so a dictionary is judged by its values: three entries of an
    /// interface type count as 3. An event without subscribers is null and counts 0.
    /// </summary>
    private static int ListenersOf(object holder) =>
        holder is ICollection items && holder.GetType().GenericTypeArguments is [.., { IsInterface: true }]
            ? items.Count
            : FieldsOf(holder).Where(IsEvent).Sum(field => (field.GetValue(holder) as Delegate)?.GetInvocationList().Length ?? 0);

    /// <summary>
    /// An event declared without accessors is stored in a private field of the same name. Plain
    /// delegate fields have no such event and are not counted.
    /// </summary>
    private static bool IsEvent(FieldInfo field) =>
        field.FieldType.IsSubclassOf(typeof(Delegate)) && field.DeclaringType?.GetEvent(field.Name, OwnMembers) is not null;

    private static IEnumerable<FieldInfo> FieldsOf(object holder)
    {
        // Reflection does not list the private fields of base types, so each type is asked for its
        // own. DeclaredOnly keeps inherited fields from coming up twice.
        for (var type = holder.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnMembers))
                yield return field;
        }
    }
}
