namespace Zindle.Engine;

// An event starts at the topmost object that takes the pointer and goes up to the first one with a handler for it.

public interface IPressable
{
    void OnPress();

    /// <summary>The press has ended, wherever the pointer is, or has turned into a drag.</summary>
    void OnRelease();
}

public interface IClickable
{
    /// <summary>Pressed and released inside, with no drag between.</summary>
    void OnClick();
}

public interface IDraggable
{
    /// <summary>The pointer has moved by <paramref name="delta"/> canvas units.</summary>
    void OnDrag(Vector2 delta);

    void OnDragEnd();
}

public interface IScrollable
{
    /// <summary>Positive steps turn the wheel away from the player, toward the top of a list.</summary>
    void OnScroll(float steps);
}
