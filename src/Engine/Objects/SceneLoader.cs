namespace Engine;

/// <summary>The table of engine scenes, and which of them are loaded.</summary>
public sealed class SceneLoader
{
    private readonly App _app;
    private readonly Dictionary<string, (Action<SceneObject> Build, Func<bool>? IsReady)> _table = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly List<string> _loaded = [];

    internal SceneLoader(App app)
    {
        _app = app;
    }

    /// <summary>The scene that new root objects belong to; empty before the first load.</summary>
    public string ActiveScene { get; set; } = "";

    public IReadOnlyList<string> Loaded => _loaded;

    /// <summary>How many loads have finished, additive ones too.</summary>
    public int LoadsFinished { get; private set; }

    public IEnumerable<string> Names => _table.Keys;

    /// <summary>Enters a scene in the table.</summary>
    /// <param name="build">Builds the scene's objects under the given one; they become roots.</param>
    /// <param name="isReady">Holds a load back until it answers true, for work that runs ahead on another thread.</param>
    public void Add(string name, Action<SceneObject> build, Func<bool>? isReady = null) => _table[name] = (build, isReady);

    public bool Contains(string name) => _table.ContainsKey(name);

    /// <summary>Starts a load that ends at the start of a later frame; null for a name that is not in the table.</summary>
    public SceneLoad? Load(string name, bool additive = false)
    {
        if (!Contains(name))
        {
            Log.Error($"There is no engine scene named '{name}'.");
            return null;
        }

        _loads.Add(new SceneLoad(name, additive));
        return _loads[^1];
    }

    /// <summary>Loads a scene inside this call. Every component in it is created before any is started.</summary>
    public void LoadNow(string name, bool additive = false)
    {
        if (!additive)
        {
            DestroyRoots(_ => true);
            _loaded.Clear();
            ActiveScene = name;
        }

        var holder = new SceneObject(name, null, held: true) { SceneName = name };
        _table[name].Build(holder);
        _loaded.Add(name);
        SceneObject.Release(holder.Disband());
        LoadsFinished++;
    }

    /// <summary>Destroys the roots of a loaded scene, except those that survive loads.</summary>
    public void Unload(string name)
    {
        _loaded.RemoveAll(loaded => loaded == name);
        DestroyRoots(scene => scene == name);
    }

    internal void Update()
    {
        for (var i = 0; i < _loads.Count; i++)
        {
            var load = _loads[i];
            if (load.Progress < SceneLoad.ReadyProgress)
            {
                load.Progress = _table[load.Name].IsReady?.Invoke() ?? true ? SceneLoad.ReadyProgress : 0;
            }
            else if (!load.IsHeld)
            {
                _loads.RemoveAt(i--);
                _app.Guard(Finish, load);
            }
        }
    }

    private void Finish(SceneLoad load)
    {
        load.Progress = 1;
        LoadNow(load.Name, load.IsAdditive);
    }

    private void DestroyRoots(Func<string, bool> ofScene)
    {
        foreach (var root in _app.Stage.Roots.Where(root => !root.SurvivesLoad && ofScene(root.SceneName)).ToArray())
        {
            root.Destroy();
        }
    }
}
