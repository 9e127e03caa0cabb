/*
 * Measures the children in one pass and places them in a second; both must skip the same children,
 * or the block is off centre.
 */
namespace Zindle.Engine;

public enum StackDirection { Row, Column }

/// <summary>Lines up the active children, centred, from left to right or from top to bottom.</summary>
public sealed class StackLayout(StackDirection direction, float spacing) : Component, ILayout
{
    public bool Enabled { get; set; } = true;

    void ILayout.Arrange()
    {
        if (!Enabled)
            return;
        var axis = direction == StackDirection.Row ? Vector2.UnitX : -Vector2.UnitY;
        // Starts one gap short, since each child adds one. Lengths 10 and 20 with spacing 5 total
        // 35, so the centres fall at -12.5 and 7.5.
        var total = -spacing;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true, IgnoresLayout: false } child)
                total += Length(child) + spacing;
        }

        var along = -total / 2;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { Active: true, IgnoresLayout: false } child)
                continue;
            // Subtracting the child's own centre lines up its rectangle, wherever its pivot is.
            child.LocalPosition = Object.LocalRect.Center + axis * (along + Length(child) / 2) - child.LocalRect.Center;
            along += Length(child) + spacing;
        }
    }

    private float Length(SceneObject child) => direction == StackDirection.Row ? child.Width : child.Height;
}
