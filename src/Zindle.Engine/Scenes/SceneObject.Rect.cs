namespace Zindle.Engine;

// The object's rectangle and how it is shown. An object's own space has its origin at its pivot, and y grows upward.
public sealed partial class SceneObject
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 position;
    private Vector2 sizeDelta;
    private Vector2 scaleXY = Vector2.One;
    private float rotation;
    private float alpha = 1;
    private bool greyed;
    private float? clipRadius;

    /// <summary>The corners of the anchor box, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Renderer.Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Renderer.Change(ref anchorMax, value);
    }

    /// <summary>The point that is positioned, scaled and turned around, as a share of the own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Renderer.Change(ref pivot, value);
    }

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    public Vector2 Position
    {
        get => position;
        set => Renderer.Change(ref position, value);
    }

    /// <summary>How much larger than its anchor box the rectangle is; with a point anchor, its size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Renderer.Change(ref sizeDelta, value);
    }

    public Vector2 ScaleXY
    {
        get => scaleXY;
        set => Renderer.Change(ref scaleXY, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set => Renderer.Change(ref rotation, value);
    }

    /// <summary>Group alpha: fades the object and everything under it.</summary>
    public float Alpha
    {
        get => alpha;
        set => Renderer.Change(ref alpha, value);
    }

    /// <summary>Draws the object and everything under it without colour.</summary>
    public bool Greyed
    {
        get => greyed;
        set => Renderer.Change(ref greyed, value);
    }

    /// <summary>The rectangle is a pointer target, so nothing behind it can be pressed.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>When set, children are drawn and hit only inside the rectangle, whose corners have this radius.</summary>
    public float? ClipRadius
    {
        get => clipRadius;
        set => Renderer.Change(ref clipRadius, value);
    }

    /// <summary>Row and column layouts leave this child where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Scale
    {
        get => ScaleXY.X;
        set => ScaleXY = new Vector2(value);
    }

    public Vector2 Size
    {
        get => Parent is null ? Screen.Size : SizeWithin(Parent.Size);
        set => SizeDelta = value - ParentSize * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>From the anchor box's lower left corner to the rectangle's.</summary>
    public Vector2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the anchor box's upper right corner to the rectangle's.</summary>
    public Vector2 OffsetMax
    {
        get => Position + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot in the parent's own space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentSize) + Position;
        set => Position = value - AnchorPoint(ParentSize);
    }

    /// <summary>The pivot on the screen, in canvas units.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => ScaleXY * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The middle of the rectangle on the screen.</summary>
    public Vector2 WorldCenter => ToWorld(LocalRect.Center);

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect LocalRect => RectOf(Size);

    internal Matrix3x2 WorldMatrix => Parent is null ? Matrix3x2.Identity : MatrixWithin(Parent.Size) * Parent.WorldMatrix;

    private Vector2 ParentSize => Parent?.Size ?? Screen.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A screen point in the object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && LocalRect.Contains(Vector2.Transform(world, inverse));

    /// <summary>Puts the pivot at an offset from the parent's centre.</summary>
    public SceneObject At(float x, float y) => At(Anchor.Center, x, y);

    /// <summary>Puts the pivot at an offset from a point of the parent.</summary>
    public SceneObject At(Vector2 anchor, float x, float y)
    {
        AnchorMin = AnchorMax = anchor;
        Position = new Vector2(x, y);
        return this;
    }

    public SceneObject Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    public SceneObject Sized(float side) => Sized(side, side);

    public SceneObject PivotAt(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    /// <summary>Stretches the object over its parent, less the margins.</summary>
    public SceneObject Stretch(float left, float bottom, float right, float top)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    public SceneObject Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    internal Vector2 SizeWithin(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    internal Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    internal Matrix3x2 MatrixWithin(Vector2 parentSize)
    {
        var matrix = Matrix3x2.CreateScale(ScaleXY);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parentSize) + Position;
        return matrix;
    }

    private Vector2 AnchorPoint(Vector2 parentSize) =>
        parentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - (Parent?.Pivot ?? Vector2.Zero));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }
}
