namespace Solitaire.Framework;

/// <summary>Keeps copies of one object, which a template must have built, and hands out the first inactive one.</summary>
public sealed class ObjectRecycler
{
    private List<SceneObject> objectList = [];
    private SceneObject? parent;
    private SceneObject? objectToRecycle;
    private int totalObjectsAtStart;

    public ObjectRecycler()
    {
    }

    public ObjectRecycler(SceneObject go, int totalObjectsAtStart)
    {
        Init(go, totalObjectsAtStart, null);
    }

    public delegate void ObjectRecuyclerChangedEventHandler(int available, int total);

    public event ObjectRecuyclerChangedEventHandler? onObjectRecyclerChanged;

    /// <summary>Reading it takes a copy into use, and makes one when none is free.</summary>
    public SceneObject nextFree
    {
        get
        {
            var copy = objectList.Find(static item => !item.IsActive) ?? AddCopy();
            copy.IsActive = true;
            FireChanged();
            return copy;
        }
    }

    public void Init(SceneObject? parent = null) => Init(objectToRecycle, totalObjectsAtStart, parent);

    public void Init(SceneObject? go, int totalObjectsAtStart, SceneObject? parent)
    {
        (objectList, objectToRecycle, this.totalObjectsAtStart, this.parent) = ([], go, totalObjectsAtStart, parent);
        while (objectList.Count < totalObjectsAtStart)
        {
            AddCopy();
        }
    }

    public void freeObject(SceneObject objectToFree)
    {
        objectToFree.IsActive = false;
        FireChanged();
    }

    /// <summary>Raises no event.</summary>
    public void freeAll() => objectList.ForEach(static copy => copy.IsActive = false);

    private SceneObject AddCopy()
    {
        var template = objectToRecycle?.Template ?? throw new InvalidOperationException("There is no template to copy from.");
        var copy = template.Create(active: false);
        copy.SetParent(parent);
        objectList.Add(copy);
        return copy;
    }

    private void FireChanged() => onObjectRecyclerChanged?.Invoke(objectList.Count(copy => !copy.IsActive), objectList.Count);
}
