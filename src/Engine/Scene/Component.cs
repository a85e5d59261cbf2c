using System.Numerics;

namespace Shahar.Engine.Scene;

/// <summary>Anything attached to a scene object: behaviours, colliders, renderers, sources of sound.</summary>
public abstract class Component
{
    [NotCopied] SceneObject? owner;
    [NotCopied] bool destroyed;
    [NotCopied] bool active;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject
    {
        get
        {
            if (destroyed) throw new DestroyedObjectException(owner?.Name ?? GetType().Name);
            return owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
        }
    }

    /// <summary>The object's transform.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The object's tag.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>The object's name.</summary>
    public string Name => SceneObject.Name;

    /// <summary>True once the component (or its object) has been destroyed.</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>True while the component's object is active in a scene.</summary>
    public bool IsLive => active;

    internal SceneObject? Owner => owner;

    /// <summary>Another component of the same object.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>A component of the same object or below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>A component of the same object or above it.</summary>
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>True when the object's tag is exactly the given one.</summary>
    public bool CompareTag(string tag) => SceneObject.CompareTag(tag);

    /// <summary>Called when the object becomes active in a scene (engine components register themselves here).</summary>
    protected virtual void OnLive() { }

    /// <summary>Called when the object stops being active in a scene, or the component is destroyed.</summary>
    protected virtual void OnNotLive() { }

    /// <summary>Called once when the component is destroyed, after it stopped being live.</summary>
    protected virtual void OnRemoved() { }

    internal void Attach(SceneObject to) => owner = to;

    internal void Activate()
    {
        if (active || destroyed) return;
        active = true;
        OnLive();
    }

    internal void Deactivate()
    {
        if (!active) return;
        active = false;
        OnNotLive();
    }

    internal void MarkDestroyed()
    {
        if (destroyed) return;
        Deactivate();
        destroyed = true;
        OnRemoved();
    }

    /// <summary>The scene this component lives in.</summary>
    protected Scene? OwnerScene => owner?.Scene;

    /// <summary>Spawns a copy of a template (or of any object tree) into the current scene.</summary>
    public static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Runtime.CurrentScene.Spawn(template, position, rotation, parent);

    /// <summary>Spawns a copy of a template at its own placement.</summary>
    public static SceneObject Spawn(SceneObject template) =>
        Runtime.CurrentScene.Spawn(template, template.Transform.LocalPosition, template.Transform.LocalRotation, null);

    /// <summary>Destroys an object or a single component at the end of this frame.</summary>
    public static void Destroy(object? target) => Runtime.CurrentScene.Destroy(target, 0f);

    /// <summary>Destroys an object or a single component after a delay in seconds.</summary>
    public static void Destroy(object? target, float seconds) => Runtime.CurrentScene.Destroy(target, seconds);

    /// <summary>False for null and for destroyed objects and components.</summary>
    public static bool Alive(object? target) => target switch
    {
        null => false,
        SceneObject o => !o.IsDestroyed,
        Component c => !c.IsDestroyed,
        Transform t => !t.SceneObject.IsDestroyed,
        _ => true,
    };
}
