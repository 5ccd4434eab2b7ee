using System.Collections;

namespace Solitaire.Services;

/// <summary>Waits for the app-services kit's start-up check, and releases the kit on quit.</summary>
public sealed class FirebaseHelper : Component
{
    public Action? onLoadComplete;

    protected override void OnStarted() => StartRoutine(CoWaitForKit());

    protected override void OnQuit() => App.Kit<IAppServices>().Release();

    private static IEnumerator CoWaitForKit()
    {
        var isEU = Qarix.Platform.IsEU();
        yield return Wait.While(() => isEU || !Qarix.Platform.FinishedCheckFirebase);
    }
}
