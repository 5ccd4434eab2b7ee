namespace Solitaire.Framework;

public sealed partial class QXPool
{
    private readonly Dictionary<string, Template> molds = new(StringComparer.OrdinalIgnoreCase);
    private bool initialized;

    /// <summary>The template of that name, loaded when it is not known yet.</summary>
    public Template? GetMold(string itemName)
    {
        Debugger.Assert(TryLoadMold(itemName), $"Can't load resource - {itemName}");
        return molds.GetValueOrDefault(itemName);
    }

    private static QXRecycler? RecyclerOf(SceneObject copy, Template mold)
    {
        var recycler = copy.Get<QXRecycler>();
        Debugger.Assert(recycler is not null, $"{mold.Name} has not 'QXRecycler'");
        return recycler;
    }

    private void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        foreach (var template in templates.OfType<Template>())
        {
            // Only a copy can tell what a template carries.
            var sample = template.Create(active: false);
            RecyclerOf(sample, template);
            sample.Destroy();
            AddMold(template.Name, template);
        }

        TaskManager.StartRoutine(CoRecycle());
    }

    private bool _Contains(string itemName) => molds.ContainsKey(itemName);

    private void CheckMold(string itemName) =>
        Debugger.Assert(TryLoadMold(itemName), $"{templatePath}/{itemName.ToLowerInvariant()} is not located");

    private bool TryLoadMold(string itemName)
    {
        if (!_Contains(itemName) && TemplateFolder.Load(templatePath, itemName) is { } template)
        {
            AddMold(itemName, template);
        }

        return _Contains(itemName);
    }

    private void AddMold(string itemName, Template template)
    {
        molds[itemName] = template;
        pools[itemName] = [];
    }

    private QXRecycler? CreateItem(string itemName, string objectName)
    {
        var copy = molds[itemName].Create(active: false);
        copy.Name = objectName;
        if (RecyclerOf(copy, molds[itemName]) is not { } recycler)
        {
            copy.Destroy();
            return null;
        }

        pools[itemName].Add(recycler);
        return recycler;
    }
}
