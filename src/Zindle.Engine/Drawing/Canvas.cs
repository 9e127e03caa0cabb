namespace Zindle.Engine;

/// <summary>Only its depth matters: canvases of a deeper camera are drawn over those of a shallower one.</summary>
public sealed class Camera : Component
{
    private float depth;

    public float Depth
    {
        get => depth;
        set => Renderer.Change(ref depth, value);
    }
}

/// <summary>A screen-sized layer. Only what lies under a canvas is drawn and hit; canvases do not nest.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Live = [];
    private bool enabled = true;
    private Camera? camera;

    public Canvas() => Object.Stretch();

    /// <summary>Higher is drawn later, on top.</summary>
    public int Order { get; init; }

    /// <summary>A disabled canvas is neither drawn nor hit, but its objects run.</summary>
    public bool Enabled
    {
        get => enabled;
        set => Renderer.Change(ref enabled, value);
    }

    /// <summary>Without a camera, the canvas counts as depth 0.</summary>
    public Camera? Camera
    {
        get => camera;
        set => Renderer.Change(ref camera, value);
    }

    private (float, int) Rank => (Camera?.Depth ?? 0, Order);

    /// <summary>The canvases of active objects, from back to front.</summary>
    internal static List<Canvas> InOrder()
    {
        // An insertion sort: stable, free of allocation, and the list is nearly always in order already.
        for (var i = 1; i < Live.Count; i++)
        {
            for (var j = i; j > 0 && Live[j].Rank.CompareTo(Live[j - 1].Rank) < 0; j--)
                (Live[j], Live[j - 1]) = (Live[j - 1], Live[j]);
        }
        return Live;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
