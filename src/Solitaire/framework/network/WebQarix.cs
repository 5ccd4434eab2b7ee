namespace Qarix;

/// <summary>Writes the parameters of a request to the control center.</summary>
public static class WebQarix
{
    /// <summary>The entries, in their order, as one encrypted value that is ready to go into a query.</summary>
    public static string GetParametar(IEnumerable<KeyValuePair<string, string>> dic) =>
        Uri.EscapeDataString(Encryptor.Encrypt(string.Join('&', dic.Select(entry => $"{entry.Key}={entry.Value}"))));
}
