using System.Collections;
using System.Security.Cryptography;

namespace Qarix;

/// <summary>Sends a GET and calls back once, on the main thread, with the reply, or with "" after any failure.</summary>
public static class QarixRequest
{
    /// <summary>The callback gets the reply decrypted.</summary>
    /// <returns>Null without a callback; the request is sent all the same.</returns>
    public static TextRequest? GET(string url, Action<string>? callback)
    {
        Debugger.Log($"QarixRequest.Get {url}");
        return Send(url, callback, WaitForRequest);
    }

    /// <summary>The callback gets the reply as it came.</summary>
    public static TextRequest? GET_Plain(string url, Action<string>? callback)
    {
        Debugger.Log($"QarixRequest.GET_Plain {url}");
        return Send(url, callback, WaitForRequestLite);
    }

    public static IEnumerator WaitForRequest(TextRequest request, Action<string> callback)
    {
        yield return WaitForEnd(request, "QarixRequest");
        callback(request.Error is null ? Decrypted(request.Text) : "");
    }

    public static IEnumerator WaitForRequestLite(TextRequest request, Action<string> callback)
    {
        yield return WaitForEnd(request, "QarixRequest Lite");
        callback(request.Text);
    }

    private static TextRequest? Send(string url, Action<string>? callback, Func<TextRequest, Action<string>, IEnumerator> wait)
    {
        var request = new TextRequest(url);
        if (callback is null)
        {
            return null;
        }

        TaskRunner.Instance.Run(wait(request, callback));
        return request;
    }

    private static IEnumerator WaitForEnd(TextRequest request, string logPrefix)
    {
        do
        {
            yield return null;
        }
        while (!request.IsDone);

        if (request.Error is { } error)
        {
            Debugger.LogWarning($"{logPrefix} failed : {error}");
        }
    }

    // A reply is the player's own business: the log gets its length only.
    private static string Decrypted(string body)
    {
        try
        {
            var text = Encryptor.Decrypt(body);
            Debugger.Log($"QarixRequest.decrypted : {text.Length} characters");
            return text;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or ArgumentException)
        {
            Debugger.LogError($"QarixRequest.decrypt Fail.. text : {body.Length} characters");
            return "";
        }
    }
}
