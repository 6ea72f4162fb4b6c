namespace Zorvik.Engine;

/// <summary>Every live component in the order of creation, which is also the order of every callback.</summary>
internal static class Components
{
    private static readonly List<Component> all = [];
    private static List<Component>? awaitingCreate;

    public static void Admit(Component component)
    {
        all.Add(component);
        if (awaitingCreate is null)
            component.Create();
        else
            awaitingCreate.Add(component);
    }

    /// <summary>Holds back the creation of what <paramref name="build"/> adds until all of it has been wired up.</summary>
    public static void BuildTogether(Action build)
    {
        if (awaitingCreate is not null)
        {
            build();
            return;
        }

        List<Component> batch = awaitingCreate = [];
        try
        {
            build();
        }
        finally
        {
            awaitingCreate = null;
        }
        batch.ForEach(static c => c.Create());
    }

    public static T? First<T>() where T : class
    {
        foreach (Component component in all)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public static void RunFrame()
    {
        all.RemoveAll(static c => c.IsDestroyed);
        ForEach(static c => c.StartIfDue());
        ForEach(static c => c.Frame());
    }

    public static void RunLateFrame()
    {
        // What appeared during this frame starts before it is first drawn.
        ForEach(static c => c.StartIfDue());
        ForEach(static c => c.LateFrame());
    }

    /// <summary>Visits by index, since callbacks add components.</summary>
    public static void ForEach(Action<Component> visit)
    {
        for (int i = 0; i < all.Count; i++)
        {
            if (!all[i].IsDestroyed)
                visit(all[i]);
        }
    }

    public static void Reset() => all.Clear();
}
