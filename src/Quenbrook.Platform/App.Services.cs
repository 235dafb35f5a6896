namespace Quenbrook.Platform;

// Whatever lives "for the whole process" is kept here, so that two games in one process share nothing.
public sealed partial class App
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>The app's one <typeparamref name="T"/>, made on first use.</summary>
    public T Shared<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <inheritdoc cref="Shared{T}()"/>
    public T Shared<T>(Func<T> create) where T : class => Find<T>() ?? Provide(create());

    /// <summary>Makes <paramref name="service"/> the app's <typeparamref name="T"/>, in place of any earlier one.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the moment.");

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    internal void Withdraw(Type type, object service)
    {
        if (services.GetValueOrDefault(type) == service)
            services.Remove(type);
    }
}
