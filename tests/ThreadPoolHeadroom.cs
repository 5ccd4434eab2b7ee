[assembly: AssemblyFixture(typeof(Tests.ThreadPoolHeadroom))]

namespace Tests;

/// <summary>
/// Many tests wait on a thread of the pool for another thread or process, as a test driver waits for the game. With a
/// pool of one thread per core, a few such waits leave nothing to run the awaited work, and the pool adds threads
/// slowly: a request with a time limit, such as the test server's, can then run out of time on a loaded machine.
/// </summary>
public sealed class ThreadPoolHeadroom
{
    private const int LeastThreads = 64;

    public ThreadPoolHeadroom()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, LeastThreads), Math.Max(ports, LeastThreads));
    }
}
