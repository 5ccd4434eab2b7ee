namespace Solitaire.Services;

/// <summary>A download from the cloud storage has failed.</summary>
public sealed class CloudStorageException(string message, int errorCode, int httpResultCode = 0, bool isRecoverable = false)
    : Exception(message)
{
    public int ErrorCode { get; } = errorCode;

    public int HttpResultCode { get; } = httpResultCode;

    public bool IsRecoverable { get; } = isRecoverable;
}
