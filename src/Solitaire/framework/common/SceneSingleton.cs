namespace Solitaire.Framework;

/// <summary>A component of which one may live: the first to be created wins, and a later one removes itself.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    /// <summary>The one instance; made on a new object when the scene has none.</summary>
    public static T Instance
    {
        get
        {
            if (instance.Exists())
            {
                return instance;
            }

            return instance = App.Current.Stage.Find<T>() ?? CreateTemporary();
        }
    }

    private static T? instance
    {
        get => App.Current.State<Slot>().Elected;
        set => App.Current.State<Slot>().Elected = value;
    }

    public bool IsValid() => Instance.OrNull() == this;

    /// <summary>Called once, when this component becomes the instance.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Does nothing: a way to make the instance exist.</summary>
    public void Idle()
    {
    }

    /// <summary>An override calls this first; a duplicate is destroyed when it returns.</summary>
    protected override void OnCreated()
    {
        if (instance.Exists() && instance != this)
        {
            Log.Error($"Destory for {nameof(SceneSingleton<>)}");
            Destroy();
            return;
        }

        instance = (T)this;
        Init();
    }

    protected override void OnQuit() => instance = null;

    private static T CreateTemporary()
    {
        var name = typeof(T).FullName;
        Log.Warning($"No instance of {name}, a temporary one is created.");
        var created = new SceneObject($"Temp Instance of {name}").Add<T>();
        if (created.IsDestroyed)
        {
            Log.Error($"Problem during the creation of {name}");
        }

        return created;
    }

    private sealed class Slot
    {
        public T? Elected { get; set; }
    }
}
