namespace Engine;

/// <summary>The platform services that a host offers, by interface.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = [];

    public ServiceRegistry With<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));
}
