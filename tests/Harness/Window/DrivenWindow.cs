namespace Tests.Harness;

/// <summary>What a test of the real program that talks to its test server needs: a data folder and a driver of its own.</summary>
public abstract class DrivenWindow : IDisposable
{
    protected TempFolder Data { get; } = new();

    protected Driver Driver { get; } = new();

    public void Dispose()
    {
        Driver.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }
}
