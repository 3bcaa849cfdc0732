namespace Selvanto.Platform.Network;

public enum RequestState
{
    Running,

    /// <summary>A whole response arrived, whatever its status.</summary>
    Finished,

    /// <summary>The address is no web address, the connection was refused or broke, or the body is too large.</summary>
    Error,

    ConnectionTimedOut,
    TimedOut,
    Aborted,
}
