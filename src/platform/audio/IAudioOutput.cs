namespace Selvanto.Platform.Audio;

/// <summary>Where sound goes. The host supplies one, and it mixes whatever streams are open.</summary>
public interface IAudioOutput
{
    /// <summary>Opens an empty, paused stream.</summary>
    IAudioStream Open(int rate, int channels);

    /// <summary>Holds every stream where it is, or lets them go on.</summary>
    void SetPaused(bool isPaused);
}
