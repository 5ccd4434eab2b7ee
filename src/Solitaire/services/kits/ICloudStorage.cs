namespace Solitaire.Services;

/// <summary>The file store of the app-services kit.</summary>
public interface ICloudStorage
{
    /// <summary>The task ends on the kit's thread, in failure with a <see cref="CloudStorageException"/>.</summary>
    /// <param name="onProgress">Is told the bytes transferred and the total.</param>
    Task<byte[]> DownloadAsync(string address, Action<long, long> onProgress);
}
