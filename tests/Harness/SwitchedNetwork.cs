namespace Tests.Harness;

/// <summary>A network that is up until a test says otherwise, whatever the machine that runs the test has.</summary>
public sealed class SwitchedNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
}
