namespace Desktop.Kits;

/// <summary>The cloud storage, as a folder in the data folder. An address is the plain name of a file in it.</summary>
internal sealed class FolderCloudStorage(string dataFolder, IKitThread thread) : ICloudStorage
{
    public const string FolderName = "cloud";

    public Task<byte[]> DownloadAsync(string address, Action<long, long> onProgress) => thread.Run(() =>
    {
        try
        {
            var content = File.ReadAllBytes(DataPaths.IsPlain(address)
                ? Path.Combine(dataFolder, FolderName, address)
                : throw new FileNotFoundException($"'{address}' is no plain file name."));
            onProgress(content.Length, content.Length);
            return content;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CloudStorageException(error.Message, error.HResult);
        }
    });
}
