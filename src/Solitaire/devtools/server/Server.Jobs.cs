/*
 * Turns the text of a command into a request object and passes it from the listener thread to the
 * main thread. AddActionHandlers fills the table of commands, Parse uses it to choose and
 * construct the request, and QueueActionRequest wraps that in a Job which the caller awaits.
 * ProcessHeadJob then runs the job at the front, which stays there until it is complete, so
 * commands are carried out in the order of their arrival. The queue is shared between threads and
 * is touched only under _gate.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using TPX.Requests;

namespace TPX;

// The table of commands, and the queue through which they reach the main thread.
public sealed partial class Server
{
    /// <summary>
    /// Keeps the names in the order of registration, beside the dictionary that serves the lookup.
    /// </summary>
    public readonly List<string> requestCommands = [];

    private readonly Dictionary<string, Type> m_requestCommands = [];
    private readonly Queue<Job> m_requestJobs = [];

    /// <summary>The request kinds of a namespace in the protocol's order: by name, but for the command list.</summary>
    public static List<Type> GetTypesInNameSpace(Assembly module, string nameSpace) =>
    [
        .. module.GetTypes().Where(type => type.Namespace == nameSpace && type.BaseType == typeof(JobRequest))
            .OrderBy(type => (type == typeof(GetCommandList) ? nameof(GetSceneGraph) : "") + type.Name, StringComparer.Ordinal),
    ];

    public void AddActionHandler(string requestCommand, Type requestType)
    {
        // JobRequest itself is refused too, since a type is no subclass of itself.
        if (!requestType.IsSubclassOf(typeof(JobRequest)))
        {
            throw new ArgumentException("Server: requestType must be of type JobRequest");
        }

        // The dictionary comes first because it throws on a duplicate name, before the list can
        // gain an entry that does not match.
        m_requestCommands.Add(requestCommand, requestType);
        requestCommands.Add(requestCommand);
    }

    public void AddActionHandlers()
    {
        var kinds = GetTypesInNameSpace(typeof(Server).Assembly, typeof(GetCommandList).Namespace!);
        // Names already in the table are passed over, so a handler registered earlier under the
        // same name is kept and a second call adds nothing.
        kinds.FindAll(kind => !m_requestCommands.ContainsKey(kind.Name)).ForEach(kind => AddActionHandler(kind.Name, kind));
    }

    /// <summary>Any thread.</summary>
    /// <returns>Null, with nothing queued, when the body is no command or the server is stopping.</returns>
    public Job? QueueActionRequest(string body)
    {
        // Parsed before the lock is taken, so the main thread does not wait for it.
        if (Parse(body) is not { } request)
        {
            return null;
        }

        lock (_gate)
        {
            // Checked under the same lock as the enqueue, so FailPendingJobs cannot empty the
            // queue between the two. A null _stopping does not count as stopping.
            if (_stopping is { IsCancellationRequested: true })
            {
                return null;
            }

            var job = new Job(request);
            m_requestJobs.Enqueue(job);
            return job;
        }
    }

    private JobRequest? Parse(string body)
    {
        try
        {
            // A repeated property raises JsonException and a body that is an array raises
            // InvalidOperationException; both are caught below.
            var command = JsonNode.Parse(body, null, new JsonDocumentOptions { AllowDuplicateProperties = false })?.AsObject();
            var (kind, action) = (command?["cmd"]?.ToString(), command?["action"]?.ToString() ?? "");
            if (kind != "action")
            {
                Log.Warning("Server: Cannot queue an action of unknown command type: " + kind);
            }
            else if (m_requestCommands.TryGetValue(action, out var type))
            {
                // Missing "params" pass null to the constructor, whose exception arrives wrapped
                // in TargetInvocationException. That is why the log below takes the base
                // exception.
                return (JobRequest?)Activator.CreateInstance(type, [command!["params"]?.AsObject()]);
            }
            else
            {
                Log.Warning("Server: unhandled action: " + action);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or TargetInvocationException)
        {
            Log.Warning("Server: unreadable command: " + error.GetBaseException().Message);
        }

        return null;
    }

    private void ProcessHeadJob()
    {
        Job? job;
        lock (_gate)
        {
            // Only peeked at: a job without an answer has to keep its place for the next call.
            if (!m_requestJobs.TryPeek(out job))
            {
                return;
            }
        }

        Log.Info("Process." + job.Request.GetType().FullName);
        // Run outside the lock, so the listener thread can queue commands in the meantime.
        job.Process();
        lock (_gate)
        {
            // The job itself may have stopped the server, which empties the queue.
            if (job.IsComplete && m_requestJobs.TryPeek(out var head) && head == job)
            {
                m_requestJobs.Dequeue();
            }
        }
    }

    private void FailPendingJobs()
    {
        lock (_gate)
        {
            while (m_requestJobs.TryDequeue(out var job))
            {
                // Failing the job also wakes the connection that waits in Await, which would
                // otherwise stay blocked.
                job.Fail("Server: Stopped TPX Server");
            }
        }
    }
}
