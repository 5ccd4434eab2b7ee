namespace Engine;

/// <summary>A named recipe for an object tree. Every copy is made by running the builder again.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy. Its components are created once the builder is done and the copy is active.</summary>
    public SceneObject Create(SceneObject? parent = null, bool active = true)
    {
        var root = new SceneObject(name, parent, held: true) { Template = this };
        build(root);
        root.IsActive &= active;
        SceneObject.Release([root]);
        return root;
    }
}
