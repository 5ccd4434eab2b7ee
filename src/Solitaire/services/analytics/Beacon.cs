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

        if (!Uri.TryCreate(endpoint, UriKind.Absolute, out var address))
        {
            onDone?.Invoke($"'{endpoint}' is no address.");
            yield break;
        }

        // In this form a bare host ends with a slash, so what follows cannot become part of its name.
        var request = new TextRequest(address.AbsoluteUri + query);
        yield return Wait.While(() => onDone is not null && !request.IsDone);
        onDone?.Invoke(request.Error ?? "");
    }
}
