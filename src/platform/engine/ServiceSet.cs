namespace Selvanto.Platform.Engine;

/// <summary>
/// The providers of outside services, by contract. The first offer for a contract stands, so a test's provider goes
/// before the host's and the host's before the game's. Each is made on first use and disposed when the app ends.
/// </summary>
public sealed class ServiceSet : IDisposable
{
    private readonly Dictionary<Type, Lazy<object?>> m_providers = [];

    /// <param name="create">Gives null when the machine turns out not to have the service.</param>
    public ServiceSet Offer<T>(Func<T?> create)
        where T : class
    {
        m_providers.TryAdd(typeof(T), new Lazy<object?>(create));
        return this;
    }

    public T? Find<T>()
        where T : class => m_providers.TryGetValue(typeof(T), out var provider) ? (T?)provider.Value : null;

    public void Dispose()
    {
        var made = m_providers.Values.Where(provider => provider.IsValueCreated).Select(provider => provider.Value);
        foreach (var provider in made.OfType<IDisposable>().Distinct().ToArray())
        {
            provider.Dispose();
        }

        m_providers.Clear();
    }
}
