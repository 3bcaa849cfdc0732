namespace Selvanto;

// Outline: only the members that others already call.
internal sealed class FirebaseManager : SingletonMono<FirebaseManager>
{
    public bool IsLoadRemoteCompleted => true;

    public void Initialize()
    {
    }
}
