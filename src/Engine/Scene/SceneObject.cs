namespace Shahar.Engine.Scene;

/// <summary>An object of the 3D scene: a name, a tag, an active flag, a transform and components.</summary>
/// <remarks>A new object is detached (a template) until it, or its root, is added to a scene.</remarks>
public sealed partial class SceneObject
{
    /// <summary>The tag of objects nobody tagged.</summary>
    public const string Untagged = "Untagged";

    readonly List<Component> components = [];
    readonly Transform transform;
    string name;
    string tag = Untagged;
    bool activeSelf = true;
    bool activeInHierarchy;
    bool destroyed;

    /// <summary>A new detached object with a name.</summary>
    public SceneObject(string name = "Object")
    {
        this.name = name;
        transform = new Transform(this);
    }

    /// <summary>The object's name; names compare exactly.</summary>
    public string Name
    {
        get => name;
        set
        {
            ThrowIfDestroyed();
            if (name == value) return;
            Scene?.Index.Rename(this, name, value);
            name = value;
        }
    }

    /// <summary>The object's tag; tags compare exactly.</summary>
    public string Tag
    {
        get => tag;
        set
        {
            ThrowIfDestroyed();
            if (tag == value) return;
            Scene?.Index.Retag(this, tag, value);
            tag = value;
        }
    }

    /// <summary>The physics layer (0 to 31) of the object's colliders.</summary>
    public int Layer { get; set; }

    /// <summary>The object's placement.</summary>
    public Transform Transform
    {
        get { ThrowIfDestroyed(); return transform; }
    }

    /// <summary>The scene the object lives in, or null for a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the object and all its parents are active and it lives in a scene.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>True once the object has been destroyed.</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>Survives scene loads (only meaningful on a root object).</summary>
    public bool KeepAcrossLoads { get; set; }

    /// <summary>The components, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Sets the object's own active flag; children follow.</summary>
    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        if (activeSelf == active) return;
        activeSelf = active;
        RefreshActivity();
    }

    /// <summary>Adds a new component of a type.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component instance that belongs to no object yet.</summary>
    public Component AddComponent(Component component)
    {
        ThrowIfDestroyed();
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to \"{component.Owner.name}\".");
        component.Attach(this);
        components.Add(component);
        if (Scene is not null) Scene.Register(component);
        if (activeInHierarchy) component.Activate();
        return component;
    }

    /// <summary>The first component of a type (or derived from it), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        ThrowIfDestroyed();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>True and the component when the object has one of this type.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every component of a type, added to a list that is cleared first.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        ThrowIfDestroyed();
        results.Clear();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    /// <summary>Every component of a type on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results;
    }

    /// <summary>The first component of a type on this object or below it, depth first; inactive children only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        if (!includeInactive && Scene is not null && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every component of a type on this object and below it.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results;
    }

    void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && Scene is not null && !activeInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
        foreach (var child in transform.Children) child.SceneObject.CollectInChildren(results, includeInactive);
    }

    /// <summary>The first component of a type on this object or above it, or null.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        ThrowIfDestroyed();
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>True when the tag is exactly the given one.</summary>
    public bool CompareTag(string other) => tag == other;

    /// <inheritdoc />
    public override string ToString() => destroyed ? $"{name} (destroyed)" : name;

    internal void ThrowIfDestroyed()
    {
        if (destroyed) throw new DestroyedObjectException(name);
    }

    internal void OnParentChanged(Scene? oldScene)
    {
        var newScene = transform.Parent?.SceneObject.Scene;
        if (transform.Parent is null) newScene = oldScene;
        if (newScene != oldScene)
        {
            if (oldScene is not null)
                throw new InvalidOperationException($"\"{name}\" lives in a scene and cannot move below a template.");
            newScene!.AddTree(this, asRoot: false);
            return;
        }
        if (oldScene is not null)
        {
            oldScene.RootChanged(this);
            RefreshActivity();
        }
    }

    internal void SetScene(Scene? scene) => Scene = scene;

    internal void RefreshActivity()
    {
        bool parentActive = transform.Parent is null ? Scene is not null : transform.Parent.SceneObject.activeInHierarchy;
        bool now = activeSelf && parentActive && !destroyed;
        if (now == activeInHierarchy)
        {
            if (now) return;
            // Still inactive: children cannot have become active either.
            return;
        }
        activeInHierarchy = now;
        if (now)
        {
            for (int i = 0; i < components.Count; i++) components[i].Activate();
            foreach (var child in transform.Children) child.SceneObject.RefreshActivity();
        }
        else
        {
            foreach (var child in transform.Children) child.SceneObject.RefreshActivity();
            for (int i = 0; i < components.Count; i++) components[i].Deactivate();
        }
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void MarkDestroyed()
    {
        destroyed = true;
        activeInHierarchy = false;
    }
}
