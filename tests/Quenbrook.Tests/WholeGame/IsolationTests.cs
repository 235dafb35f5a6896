/*
 * Guards what lets several games run in one process, one after another or side by side. The first
 * test walks by reflection from the static fields of four assemblies through the objects they
 * hold, with Visit judging a field and Follow its value, each calling the other, and lists every
 * field that could be reassigned. The second ends two games and waits until the garbage collector
 * has freed both.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quenbrook.Engine;
using Quenbrook.LocalServices;
using Quenbrook.Playtest.Players;

namespace Quenbrook.Tests.WholeGame;

public sealed class IsolationTests
{
    /// <summary>
    /// A base type's private fields are not returned for a derived type, so each type is asked for
    /// its own fields only and the walk climbs the base types itself. Callers add Static or
    /// Instance.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies =
        [typeof(App).Assembly, typeof(Tamberlane).Assembly, typeof(QuenbrookGame).Assembly, typeof(GameLauncher).Assembly];

    [Fact]
    public void NoStaticFieldNorAnyOfOurObjectsBehindOneCanBeAssigned()
    {
        // Compared by reference, so that two equal records are both visited; it also ends the walk
        // on objects that refer to each other.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var assignable = new SortedSet<string>();
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !IsGenerated(type));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            Visit(field, owner: null);

        Assert.True(assignable.Count == 0, string.Join('\n', assignable));

        void Visit(FieldInfo field, object? owner)
        {
            // The compiler leaves the parameters of a primary constructor assignable.
            if (!field.IsInitOnly && !field.IsLiteral && !field.Name.EndsWith(">P", StringComparison.Ordinal))
                assignable.Add($"{field.DeclaringType}.{field.Name}");
            // A static field of an open generic type has no value to read; the field itself has
            // been judged above.
            if (field.DeclaringType is { ContainsGenericParameters: false })
                Follow(field.GetValue(owner));
        }

        void Follow(object? value)
        {
            // An enum keeps its number in a field that is not read-only, so following one would
            // report it.
            if (value is null or string or Enum || !seen.Add(value))
                return;

            // Collections come from outside the four assemblies, so their items are followed
            // instead of their fields; of a dictionary, only the values.
            foreach (var item in (value as IDictionary)?.Values ?? value as IEnumerable ?? Array.Empty<object>())
                Follow(item);
            for (var type = value.GetType(); type is not null && Assemblies.Contains(type.Assembly); type = type.BaseType)
                Array.ForEach(type.GetFields(Declared | BindingFlags.Instance), field => Visit(field, value));
        }
    }

    [Fact]
    public void AGameThatQuitOrWasKilledCanBeCollected()
    {
        using var game = new Driver(new SaveBuilder { Level = 12, Money = 1e6 }.Into(new DriverOptions()));
        // The first call's relaunch starts the game that the second call plays and kills. The
        // driver outlives both, so it must let go of them too.
        WeakReference[] ended = [PlayAndEnd(game, () => game.Relaunch()), PlayAndEnd(game, () => game.Kill())];

        // The thread of a game's last write holds it until that thread has wound down.
        Assert.True(SpinWait.SpinUntil(AreCollected, TimeSpan.FromSeconds(20)));

        bool AreCollected()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return !ended.Any(app => app.IsAlive);
        }
    }

    /// <summary>
    /// Inlined, this could leave a reference to the app in the caller's frame and keep it alive.
    /// The weak reference is taken before the end, after which game.App is another game.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndEnd(Driver game, Action end)
    {
        game.WaitForFloor();
        game.EnterShop("shopButton");
        new Bot(game).Play(10);
        game.Shot(Path.Combine(game.DataDirectory, "floor.png"), new Viewport(54, 96));
        var app = new WeakReference(game.App);
        end();
        return app;
    }

    /// <summary>
    /// Compiler-made types, such as those that cache lambdas, have assignable static fields; a type
    /// nested in a generated one counts as generated.
    /// </summary>
    private static bool IsGenerated(Type type) =>
        type.Name.StartsWith('<')
        || type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute))
        || type.DeclaringType is { } outer && IsGenerated(outer);
}
