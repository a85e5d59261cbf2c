namespace Shahar.Engine.Scene;

/// <summary>The behaviours that use one step, run in the order they joined; safe against changes while running.</summary>
internal sealed class PhaseList
{
    readonly List<Behaviour?> items = [];
    int forgotten;

    public int Count => items.Count - forgotten;

    public void Add(Behaviour b) => items.Add(b);

    public void Forget(Behaviour b)
    {
        int i = items.IndexOf(b);
        if (i < 0) return;
        items[i] = null;
        forgotten++;
    }

    public void Run(BehaviourStep step)
    {
        // PERF: index loop over a list that only grows while running; removals leave holes compacted later.
        int count = items.Count;
        for (int i = 0; i < count; i++)
        {
            var b = items[i];
            if (b is not null && b.Started && b.IsActiveAndEnabled) b.Run(step);
        }
        if (forgotten > 32 && forgotten > items.Count / 4) Compact();
    }

    public void Compact()
    {
        if (forgotten == 0) return;
        items.RemoveAll(b => b is null);
        forgotten = 0;
    }
}
