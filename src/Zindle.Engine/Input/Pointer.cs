/*
 * Queues the host's mouse reports and turns them into press, release, click, drag and scroll calls
 * on scene objects when Dispatch runs. A press finds the topmost object under the pointer and
 * remembers the nearest handlers at or above it; later moves and the release work on those
 * remembered objects. A press ends as a click or becomes a drag, never both. Each report moves the
 * pointer before it acts, so handlers see the position that belongs to it.
 */
namespace Zindle.Engine;

/// <summary>The mouse. The host reports what it does, in canvas units, and the next frame delivers it in order.</summary>
public static class Pointer
{
    /// <summary>
    /// In canvas units. It decides both when a press becomes a drag and how far a release may slip
    /// and still click.
    /// </summary>
    private const float DragThreshold = 20;

    private static readonly Queue<(Kind Kind, Vector2 Point, float Steps)> Reported = new();
    /// <summary>
    /// These three can be different objects: for a button in a draggable list, the first two are
    /// the button and the third is the list.
    /// </summary>
    private static SceneObject? pressed;
    private static SceneObject? clickTarget;
    private static SceneObject? dragTarget;
    private static Vector2 pressedAt;
    private static bool dragging;

    private enum Kind { Move, Press, Release, Wheel }

    public static Vector2 Position { get; private set; }
    /// <summary>
    /// True until the next Dispatch. Both flags are set when a press and its release arrive in the
    /// same frame.
    /// </summary>
    public static bool WentDown { get; private set; }
    public static bool WentUp { get; private set; }

    /// <summary>Whether the host shows the system's cursor.</summary>
    public static bool CursorVisible { get; set; } = true;

    /// <summary>Fingers on the screen, as the host reports them; 0 with a mouse.</summary>
    public static int TouchCount { get; set; }

    /// <summary>Whether a second finger can start a press of its own.</summary>
    public static bool MultiTouch { get; set; } = true;

    public static void Move(Vector2 point) => Reported.Enqueue((Kind.Move, point, 0));

    public static void Press(Vector2 point) => Reported.Enqueue((Kind.Press, point, 0));

    public static void Release(Vector2 point) => Reported.Enqueue((Kind.Release, point, 0));

    public static void Wheel(Vector2 point, float steps) => Reported.Enqueue((Kind.Wheel, point, steps));

    /// <summary>The topmost object that takes the pointer there.</summary>
    public static SceneObject? TargetAt(Vector2 point)
    {
        var canvases = Canvas.InOrder();
        // Backwards, because Renderer draws the canvases in this order and the last lies on top. A
        // point off the screen hits nothing.
        for (var i = canvases.Count - 1; i >= 0 && Screen.Contains(point); i--)
        {
            if (canvases[i].Enabled && TargetIn(canvases[i].Object, point) is { } target)
                return target;
        }
        return null;
    }

    internal static void Dispatch()
    {
        // Cleared even when nothing was reported, so each flag lasts for one Dispatch.
        WentDown = WentUp = false;
        while (Reported.TryDequeue(out var report))
        {
            // The release of the press before may never have been reported.
            if (report.Kind == Kind.Press)
                EndGesture();
            // Comes after EndGesture, so that a leftover drag ends where it was instead of being
            // dragged to the new press.
            MoveTo(report.Point);
            if (report.Kind == Kind.Press && (MultiTouch || TouchCount <= 1))
                BeginPress();
            else if (report.Kind == Kind.Release)
                EndPress();
            else if (report.Kind == Kind.Wheel)
                Scroll(report.Steps);
        }
    }

    private static void BeginPress()
    {
        WentDown = true;
        pressedAt = Position;
        var target = TargetAt(Position);
        (pressed, clickTarget, dragTarget) = (Handler<IPressable>(target), Handler<IClickable>(target), Handler<IDraggable>(target));
        Send<IPressable>(pressed, handler => handler.OnPress());
    }

    private static void MoveTo(Vector2 point)
    {
        var from = Position;
        Position = point;
        // A drag starts beyond 20 units and then counts from the press: pressed at x 100, a move
        // to 115 does nothing, and one to 125 drags by 25, not 10. Clearing clickTarget keeps the
        // release from clicking.
        if (!dragging && dragTarget is not null && Vector2.Distance(point, pressedAt) > DragThreshold)
        {
            (dragging, clickTarget, from) = (true, null, pressedAt);
            // The pressed object is let go when the drag starts, so EndGesture has no second
            // OnRelease to send.
            Let(ref pressed);
        }
        if (dragging)
            Drag(point - from);
    }

    private static void Drag(Vector2 delta) => Send<IDraggable>(dragTarget, handler => handler.OnDrag(delta));

    private static void Scroll(float steps) =>
        Send<IScrollable>(Handler<IScrollable>(TargetAt(Position)), handler => handler.OnScroll(steps));

    private static void EndPress()
    {
        WentUp = true;
        // A button shrinks while it is held, so a release that has hardly moved counts as inside.
        var under = Handler<IClickable>(TargetAt(Position));
        // Only when no clickable is under the pointer; landing on another one gives no click.
        var slippedOffTheEdge = under is null && Vector2.Distance(Position, pressedAt) <= DragThreshold && !IsCovered(clickTarget);
        // Kept in a local, as EndGesture clears clickTarget. OnRelease thus comes before OnClick,
        // and a click handler finds no gesture under way.
        var clicked = under == clickTarget || slippedOffTheEdge ? clickTarget : null;
        EndGesture();
        Send<IClickable>(clicked, handler => handler.OnClick());
    }

    private static void EndGesture()
    {
        // OnDragEnd is sent while dragTarget is still set; the fields are cleared only afterwards.
        if (dragging)
            Send<IDraggable>(dragTarget, handler => handler.OnDragEnd());
        (clickTarget, dragTarget, dragging) = (null, null, false);
        Let(ref pressed);
    }

    /// <summary>
    /// Tests the target's centre, since the pointer itself may be just outside the shrunken button.
    /// Without a target it answers true, which rules out a click.
    /// </summary>
    private static bool IsCovered(SceneObject? target) => target is null || Handler<IClickable>(TargetAt(target.WorldCenter)) != target;

    private static void Let(ref SceneObject? held)
    {
        // The field is emptied before the handlers run, so they can't cause a second release of
        // the same object.
        var released = held;
        held = null;
        Send<IPressable>(released, handler => handler.OnRelease());
    }

    private static SceneObject? TargetIn(SceneObject node, Vector2 point)
    {
        // An inactive node hides its whole branch, and a clipping one hides it outside its own
        // bounds. Without a clip, children can be hit beyond their parent.
        if (!node.Active || (node.ClipRadius is not null && !node.Contains(point)))
            return null;
        // Children before their parent and the last child first, the reverse of the drawing order.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TargetIn(node.Children[i], point) is { } target)
                return target;
        }
        return node.TakesPointer && node.Contains(point) ? node : null;
    }

    /// <summary>
    /// Climbs from the node to the nearest one with a T component and returns that node, or null
    /// past the root.
    /// </summary>
    private static SceneObject? Handler<T>(SceneObject? node) where T : class =>
        node is null || node.Get<T>() is not null ? node : Handler<T>(node.Parent);

    private static void Send<T>(SceneObject? node, Action<T> deliver) where T : class
    {
        // An object switched off since the press gets no further calls, not even OnRelease.
        if (node is not { IsActiveInScene: true })
            return;
        // The list is copied first, so that a handler may add or remove components while it runs.
        foreach (var handler in node.Components.OfType<T>().ToList())
            Log.Guard(handler, deliver);
    }
}
