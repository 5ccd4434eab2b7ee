namespace Engine;

/// <summary>An engine scene on its way in.</summary>
public sealed class SceneLoad(string name, bool additive)
{
    /// <summary>Where <see cref="Progress"/> rests while the activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    public string Name => name;

    public bool IsAdditive => additive;

    /// <summary>While true the scene waits, ready, without appearing.</summary>
    public bool IsHeld { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
