namespace Selvanto.Platform.Services;

/// <summary>A banner of an <see cref="IAdNetwork"/>. It stays hidden until it is shown.</summary>
public interface INetworkBanner : INetworkAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    void Load(IReadOnlyDictionary<string, string> extras);

    void Hide();
}
