/*
 * Fetches the level data from the cloud storage, checks it and stores it. DownloadFileAsync takes
 * the address and the expected checksum from the remote configuration, passes the downloaded bytes
 * to TryStore and hands its verdict to OnDownloadComplete. TryStore compares MD5 texts first and
 * writes LocalFile only when they match. WaitForTaskCompletion stands apart from this path: it
 * lets a routine poll a task until it ends.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Solitaire.Services;

// The download. The old file stays until a new one has passed its checksum.
[WritesFiles]
public sealed partial class RemoteConfigDataModel
{
    public string CalculateMD5(string filename) => Checksum(File.ReadAllBytes(filename));

    public Task DownloadFileAsync()
    {
        // Read before the download starts, so values activated in the meantime cannot change what
        // the bytes are checked against.
        var expected = Value(ChecksumKey);
        return App.Current.Kit<ICloudStorage>()
            .DownloadAsync(Value(AddressKey), (done, total) => Debugger.Log($"Progress : {done} of {total} bytes transferred."))
            .Then(download =>
            {
                // Result may be read only after success; on a failed or cancelled task it would
                // throw inside this continuation.
                if (download.IsCompletedSuccessfully)
                {
                    Debugger.Log("Download finished.");
                    var isStored = TryStore(download.Result, expected);
                    OnDownloadComplete?.Invoke(isStored);
                }
            });
    }

    [SuppressMessage("Security", "CA5351", Justification = "The remote configuration gives the checksum as MD5.")]
    private static string Checksum(byte[] content) => Convert.ToHexStringLower(MD5.HashData(content));

    private static bool TryStore(byte[] content, string expected)
    {
        // The var pattern matches any value and just names the checksum for the log. The
        // comparison is ordinal, so the expected text has to be lower-case hex, as Checksum
        // returns it.
        if (Checksum(content) is var actual && actual != expected)
        {
            Debugger.LogError($"The downloaded level data has the checksum {actual}, not {expected}, and is dropped.");
            return false;
        }

        try
        {
            AtomicFile.Write(LocalFile, content);
            Debugger.Log("Data Download Test Succeed");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debugger.LogError($"{LocalFile} cannot be written: {error.Message}");
            return false;
        }
    }

    /// <summary>What a routine yields to wait for a background task. A failure of the task is logged.</summary>
    public sealed class WaitForTaskCompletion(Task task) : IEnumerator
    {
        public bool operationInProgress { get; private set; } = true;

        /// <summary>
        /// Reading this changes state: the first read after the task has ended clears
        /// operationInProgress and logs a failure, so later reads return false without logging
        /// again. A cancelled task has no Exception, so its wait ends without a log.
        /// </summary>
        public bool keepWaiting
        {
            get
            {
                if (operationInProgress && task.IsCompleted)
                {
                    operationInProgress = false;
                    if (task.Exception is { } failure)
                    {
                        // The task wraps its failure in an AggregateException; the base exception
                        // is what the test for CloudStorageException can recognise.
                        DisplayStorageException(failure.GetBaseException());
                    }
                }

                return operationInProgress;
            }
        }

        object? IEnumerator.Current => null;

        public static void DisplayStorageException(Exception exception)
        {
            if (exception is CloudStorageException storage)
            {
                Debugger.Log($"Error Code: {storage.ErrorCode}");
                Debugger.Log($"HTTP Result Code: {storage.HttpResultCode}");
                Debugger.Log($"Recoverable: {storage.IsRecoverable}");
            }

            Debugger.Log(exception.ToString());
        }

        bool IEnumerator.MoveNext() => keepWaiting;

        void IEnumerator.Reset() => throw new NotSupportedException();
    }
}
