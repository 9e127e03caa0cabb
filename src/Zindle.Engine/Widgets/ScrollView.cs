namespace Zindle.Engine;

/// <summary>A clipped vertical list that follows drags and the wheel, and coasts when let go.</summary>
public sealed class ScrollView : Component, IPressable, IDraggable, IScrollable
{
    private const float WheelStep = 160;
    private const float SpeedLeftAfterASecond = 0.05f;
    private const float RestingSpeed = 10;

    private float speed;
    private float offsetLastFrame;
    private bool dragging;

    public ScrollView()
    {
        Object.TakesPointer = true;
        Object.ClipRadius = 0;
        Content = Object.Child("Content").PivotAt(Anchor.Top);
        (Content.AnchorMin, Content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
    }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content has moved.</summary>
    public event Action<float>? Scrolled;

    /// <summary>As wide as the view and hung from its top; its y grows as the list scrolls on.</summary>
    public SceneObject Content { get; }

    /// <summary>1 at the top of the list, 0 at its end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Content.Y / Range : 1;
        set
        {
            speed = 0;
            ScrollTo((1 - value) * Range);
        }
    }

    private float Range => Math.Max(0, Content.Height - Object.Height);

    void IPressable.OnPress() => speed = 0;

    void IPressable.OnRelease() { }

    void IDraggable.OnDrag(Vector2 delta)
    {
        dragging = true;
        ScrollTo(Content.Y + delta.Y / Object.WorldScale.Y);
    }

    void IDraggable.OnDragEnd() => dragging = false;

    void IScrollable.OnScroll(float steps)
    {
        speed = 0;
        ScrollTo(Content.Y - steps * WheelStep);
    }

    protected override void OnFrame()
    {
        if (dragging && Time.RealDelta > 0)
        {
            speed = float.Lerp(speed, (Content.Y - offsetLastFrame) / Time.RealDelta, 0.4f);
        }
        else if (Math.Abs(speed) > RestingSpeed)
        {
            speed *= MathF.Pow(SpeedLeftAfterASecond, Time.RealDelta);
            ScrollTo(Content.Y + speed * Time.RealDelta);
        }
        offsetLastFrame = Content.Y;
    }

    protected override void OnDisable() => (speed, dragging) = (0, false);

    private void ScrollTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Range);
        if (offset == Content.Y)
            return;
        Content.Y = offset;
        Scrolled?.Invoke(NormalizedPosition);
    }
}
