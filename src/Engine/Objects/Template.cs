namespace Engine;

/// <summary>A named recipe for an object tree. Every copy is made by running the builder again.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy. Its components are created once the builder is done and the copy is active.</summary>
    /// <remarks>A builder that throws leaves nothing behind: the half-built copy is destroyed before the exception goes on.</remarks>
    public SceneObject Create(SceneObject? parent = null, bool active = true)
    {
        var root = new SceneObject(name, parent, held: true) { Template = this };
        try
        {
            build(root);
        }
        catch
        {
            root.Destroy();
            throw;
        }

        root.IsActive &= active;
        SceneObject.Release([root]);
        return root;
    }
}
