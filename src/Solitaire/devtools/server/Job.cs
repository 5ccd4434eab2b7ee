/*
 * Carries one request from the connection's thread to the main thread and its reply back. The
 * connection blocks in Await while the main thread calls Process, as often as it takes for the
 * request to answer, fail or be failed by the server. Both endings go through Finish, which
 * releases the waiting thread.
 */
using TPX.Responses;

namespace TPX;

/// <summary>One command on its way: run on the main thread, awaited by the connection's.</summary>
public class Job(JobRequest request) : IDisposable
{
    private readonly ManualResetEventSlim m_processReset = new();

    public enum EState
    {
        IDLE,
        RUNNING,
        COMPLETE,
        ERROR,
    }

    public JobRequest Request => request;

    public JobResponse? Response { get; private set; }

    public EState State { get; private set; }

    public bool IsComplete => State is EState.COMPLETE or EState.ERROR;

    public void Await() => m_processReset.Wait();

    /// <summary>Runs the request once. Without an answer the job stays running.</summary>
    public virtual void Process()
    {
        State = EState.RUNNING;
        try
        {
            if (request.Process() is { } response)
            {
                Finish(EState.COMPLETE, response, JobResponse.EStatus.Success);
            }
        }
        catch (Exception error)
        {
            Fail(error.GetBaseException().Message);
        }
    }

    public void Fail(string message) => Finish(EState.ERROR, new StringResponse(message), JobResponse.EStatus.UnhandledError);

    public virtual void Dispose()
    {
        m_processReset.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Finish(EState state, JobResponse response, JobResponse.EStatus status)
    {
        // The first ending stands: a later Fail cannot replace a reply that the connection may
        // already be reading.
        if (!IsComplete)
        {
            response.Status = (int)status;
            (Response, State) = (response, state);
            // Set last, so that the thread it wakes finds the response and state in place.
            m_processReset.Set();
        }
    }
}
