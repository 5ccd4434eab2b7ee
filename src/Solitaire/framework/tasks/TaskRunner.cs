/*
 * Gives the whole app one TaskRunnerHost, held by the instance in the app's state. Creating that
 * instance finds or makes the host's object, and each call then checks that the host still exists.
 */
using System.Collections;

namespace Solitaire.Framework;

/// <summary>The app's shared runner of routines, on an object that survives scene loads.</summary>
public sealed class TaskRunner
{
    private const string ObjectName = "TaskRunner";

    private readonly TaskRunnerHost _runner = InitInstance();

    public static TaskRunner Instance => App.Current.State<TaskRunner>();

    public Routine? Run(IEnumerator routine)
    {
        if (!_runner.Exists() || !_runner.IsEnabled)
        {
            return null;
        }

        // The object may have been deactivated, so it is switched on before the routine starts.
        _runner.Owner.IsActive = true;
        return _runner.StartRoutine(routine);
    }

    public void ExecuteOnMainThread(Action? act)
    {
        if (_runner.Exists())
        {
            _runner.ExecuteOnMainThread(act);
        }
        else
        {
            Debugger.Assert(false);
        }
    }

    /// <summary>
    /// An object of this name already on the stage is used as it is; only a new one gets
    /// SurvivesLoad here.
    /// </summary>
    private static TaskRunnerHost InitInstance() =>
        (App.Current.Stage.Find(ObjectName) ?? new SceneObject(ObjectName) { SurvivesLoad = true }).Add<TaskRunnerHost>();
}
