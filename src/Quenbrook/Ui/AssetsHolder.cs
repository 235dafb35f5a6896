using System.Collections.Frozen;
using System.Reflection;

namespace Quenbrook.Ui;

/// <summary>Registers a node class, which must have a constructor without parameters, as the template of that path.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>The game's pictures and object templates by resource path. A path that does not exist gives null.</summary>
public sealed class AssetsHolder
{
    private readonly FrozenDictionary<string, Func<Node>> loadedTemplates = (
        from type in typeof(AssetsHolder).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Node))
        from template in type.GetCustomAttributes<TemplateAttribute>()
        select KeyValuePair.Create(template.Path, FactoryOf(type))).ToFrozenDictionary();

    public static AssetsHolder Instance => App.Current.Shared<AssetsHolder>();

    public Sprite? LoadSprite(string filepath) => App.Current.Sprites.Find(filepath);

    /// <summary>The same as <see cref="LoadSprite"/>: every picture serves as both.</summary>
    public Sprite? LoadTexture(string filepath) => LoadSprite(filepath);

    public Func<Node>? LoadTemplate(string filepath) => loadedTemplates.GetValueOrDefault(filepath);

    /// <summary>A new object from a template that must exist.</summary>
    public T Create<T>(string filepath) where T : Node =>
        LoadTemplate(filepath)?.Invoke() as T
        ?? throw new KeyNotFoundException($"There is no template {filepath} of {typeof(T).Name}.");

    private static Func<Node> FactoryOf(Type type)
    {
        var parameterless = type.GetConstructor([]) ?? throw new MissingMethodException(type.Name, ".ctor");
        var constructor = ConstructorInvoker.Create(parameterless);
        return () => (Node)constructor.Invoke();
    }
}
