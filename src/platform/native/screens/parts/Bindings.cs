namespace QuilloNative;

/// <summary>Keeps widgets in step with the client's mirror by looking at it every frame, so there is nothing to unsubscribe.</summary>
internal static class Bindings
{
    /// <summary>Runs the action now and in every frame in which the widget is shown.</summary>
    public static T Bound<T>(this T widget, Action<T> update) where T : Widget
    {
        update(widget);
        widget.Owner.Add(new Binding(() => update(widget)));
        return widget;
    }

    /// <summary>Builds the container's children now, and afresh whenever the state that they show has changed.</summary>
    public static T Showing<T, TState>(this T container, Func<TState> read, Func<TState, IEnumerable<Widget>> build) where T : Widget
    {
        var (built, shown) = (false, default(TState));
        return container.Bound(_ =>
        {
            var state = read();
            if (built && EqualityComparer<TState>.Default.Equals(state, shown))
                return;

            (built, shown) = (true, state);
            container.Clear();
            container.Add([.. build(state)]);
        });
    }

    private sealed class Binding(Action update) : Component
    {
        protected override void OnFrame() => update();
    }
}
