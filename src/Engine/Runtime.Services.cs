namespace LetterMeadow.Engine;

public sealed partial class Runtime
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Makes the service known under <typeparamref name="T"/>. The engine disposes of it when it ends.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>The provided service or the living <see cref="IUnique"/> node of this type, if there is one.</summary>
    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    internal void Register(Node node) => services.TryAdd(node.GetType(), node);

    internal void Unregister(Node node)
    {
        if (services.GetValueOrDefault(node.GetType()) == node)
            services.Remove(node.GetType());
    }
}
