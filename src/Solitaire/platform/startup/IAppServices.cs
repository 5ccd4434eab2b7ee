namespace Solitaire.Platform;

/// <summary>The kit that analytics, crash reports, push messages and remote configuration all stand on.</summary>
public interface IAppServices
{
    /// <summary>Whether the kit can be used. The task may end on any thread.</summary>
    Task<bool> CheckDependencies();

    /// <summary>Brings up the kit's default instance.</summary>
    void Start();

    /// <summary>Lets go of the default instance, if there is one.</summary>
    void Release();
}
