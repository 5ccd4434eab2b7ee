namespace Solitaire.Services;

/// <summary>The analytics service that takes the play events with their named values.</summary>
public interface ICustomEvents
{
    void Send(string name, IReadOnlyDictionary<string, object?> values);
}
