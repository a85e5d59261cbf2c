using System.Numerics;

namespace Shahar.Engine.Scene;

/// <summary>The live scene: its objects, the per-phase lists of behaviours, routines, delayed calls and destroys.</summary>
public sealed partial class Scene
{
    readonly List<SceneObject> roots = [];
    readonly List<SceneObject> all = [];
    readonly List<Behaviour> pendingStarts = [];
    readonly List<Behaviour> startsNow = [];
    readonly PhaseList frame = new();
    readonly PhaseList lateFrame = new();
    readonly PhaseList physicsStep = new();
    readonly PhaseList gui = new();
    readonly List<(object Target, double DueAt)> destroys = [];
    readonly List<object> destroysNow = [];
    readonly List<SceneObject> scratch = [];
    readonly Clock clock;

    internal Scene(Clock clock)
    {
        this.clock = clock;
        Routines = new RoutineRunner(clock);
        DelayedCalls = new DelayedCalls(clock);
    }

    /// <summary>The build index of the scene being shown.</summary>
    public int BuildIndex { get; internal set; } = -1;

    /// <summary>The root objects, in the order they were added.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every object of the scene, roots and children.</summary>
    public IReadOnlyList<SceneObject> Objects => all;

    /// <summary>True while a builder fills the scene: nothing is created or started until it is done.</summary>
    public bool Building { get; private set; }

    /// <summary>Number of running timed routines.</summary>
    public int RoutineCount => Routines.Count;

    internal SceneIndex Index { get; } = new();
    internal RoutineRunner Routines { get; }
    internal DelayedCalls DelayedCalls { get; }

    /// <summary>Creates an object in the scene, under a parent when given.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var o = new SceneObject(name);
        if (parent is not null) o.Transform.SetParent(parent, false);
        else Add(o);
        return o;
    }

    /// <summary>Adds a detached object tree to the scene as a root.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Scene == this) return root;
        if (root.Scene is not null) throw new InvalidOperationException($"\"{root.Name}\" already lives in a scene.");
        if (root.Transform.Parent is not null) throw new InvalidOperationException($"\"{root.Name}\" is not a root.");
        AddTree(root, asRoot: true);
        return root;
    }

    /// <summary>Spawns a deep copy of a template (or of any object tree).</summary>
    public SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = ObjectCopier.Copy(template);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        if (parent is null) AddTree(copy, asRoot: true);
        else
        {
            copy.Transform.SetParent(parent, false);
        }
        return copy;
    }

    /// <summary>The first active object with this tag, or null.</summary>
    public SceneObject? FindWithTag(string tag) => Index.FirstActiveWithTag(tag);

    /// <summary>Every active object with this tag, in the order they joined.</summary>
    public SceneObject[] FindAllWithTag(string tag)
    {
        Index.AllActiveWithTag(tag, scratch);
        return [.. scratch];
    }

    /// <summary>Every active object with this tag, into a list that is cleared first.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> results) => Index.AllActiveWithTag(tag, results);

    /// <summary>Every object with this tag, active or not.</summary>
    public IReadOnlyList<SceneObject> AllWithTag(string tag) => Index.AllWithTag(tag);

    /// <summary>The first active object with this name, or null.</summary>
    public SceneObject? Find(string name) => Index.FirstActiveNamed(name);

    /// <summary>Every active object with this name, into a list that is cleared first.</summary>
    public void FindAllNamed(string name, List<SceneObject> results) => Index.AllActiveNamed(name, results);

    /// <summary>The first object with this name, active or not, or null.</summary>
    public SceneObject? FindIncludingInactive(string name) => Index.FirstNamed(name);

    /// <summary>Every live component of a type in the scene.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var results = new List<T>();
        foreach (var o in all)
            if (o.ActiveInHierarchy)
                foreach (var c in o.Components)
                    if (c is T t && !c.IsDestroyed) results.Add(t);
        return results;
    }

    /// <summary>The first live component of a type in the scene, or null.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var o in all)
            if (o.ActiveInHierarchy)
                foreach (var c in o.Components)
                    if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    internal void Destroy(object? target, float seconds)
    {
        if (target is Transform t) target = t.SceneObject;
        if (target is not (SceneObject or Component)) return;
        if (!Component.Alive(target)) return;
        destroys.Add((target, clock.Time + Math.Max(0f, seconds)));
    }

    internal void AddTree(SceneObject top, bool asRoot)
    {
        if (asRoot) roots.Add(top);
        Join(top);
        top.RefreshActivity();
    }

    void Join(SceneObject o)
    {
        o.SetScene(this);
        all.Add(o);
        Index.Add(o);
        foreach (var c in o.Components) Register(c);
        foreach (var child in o.Transform.Children) Join(child.SceneObject);
    }

    internal void RootChanged(SceneObject o)
    {
        bool isRoot = o.Transform.Parent is null;
        bool listed = roots.Contains(o);
        if (isRoot && !listed) roots.Add(o);
        else if (!isRoot && listed) roots.Remove(o);
    }

    internal void Register(Component c)
    {
        if (c is not Behaviour b) return;
        var steps = b.Steps;
        if (steps.Frame) frame.Add(b);
        if (steps.LateFrame) lateFrame.Add(b);
        if (steps.PhysicsStep) physicsStep.Add(b);
        if (steps.Gui) gui.Add(b);
    }

    internal void QueueStart(Behaviour b) => pendingStarts.Add(b);

    internal void Forget(Behaviour b)
    {
        frame.Forget(b);
        lateFrame.Forget(b);
        physicsStep.Forget(b);
        gui.Forget(b);
        DelayedCalls.Forget(b);
    }

    internal void Guard(Behaviour b, string step, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            Runtime.Report(b, step, e);
        }
    }
}
