namespace Qarix;

/// <summary>Creates the one platform object, which outlasts every scene.</summary>
public static class Module
{
    public const string ModuleCntx = "__QarixPlatform__";

    public static SceneObject? Holder
    {
        get
        {
            Debugger.Assert(_holder.Exists());
            return _holder;
        }
    }

    private static SceneObject? _holder
    {
        get => App.Current.State<Slot>().Holder;
        set => App.Current.State<Slot>().Holder = value;
    }

    public static void Init()
    {
        if (_holder.Exists())
        {
            Log.Warning("The platform module was initialised more than once.");
        }
        else if (App.Current.Resources.Load<Template>(ModuleCntx) is { } template)
        {
            // Held before it wakes, because its components may ask for it as they are created.
            _holder = template.Create(active: false);
            _holder.SurvivesLoad = true;
            _holder.IsActive = true;
        }
        else
        {
            Log.Error($"The template {ModuleCntx} is missing.");
        }
    }

    private sealed class Slot
    {
        public SceneObject? Holder { get; set; }
    }
}
