using System.Collections;

namespace Solitaire.Services;

/// <summary>A report sent as a GET request, of whose reply only the error counts.</summary>
internal static class Beacon
{
    /// <param name="endpoint">Empty means no request.</param>
    /// <param name="onDone">Is told the error; the empty text after a success.</param>
    public static IEnumerator Send(string endpoint, string query, Action<string>? onDone)
    {
        if (endpoint.Length == 0)
        {
            yield break;
        }

        var request = new TextRequest(endpoint + query);
        while (onDone is not null && !request.IsDone)
        {
            yield return null;
        }

        onDone?.Invoke(request.Error ?? "");
    }
}
