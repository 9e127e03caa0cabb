/*
 * Builds the objects that make up a tile and keeps the cache of tile faces. The root takes the
 * pointer and holds the board position, the child under it is the press effect's target, and the
 * face below that carries the picture, bomb, hint glow and selection frame.
 */
namespace corvenna.game.gameplay;

public sealed partial class cell
{
    private const float FrameSize = 212;

    /// <summary>
    /// In fractions of the tile: across, 0.095 + 0.81 leaves 0.095, so the picture is centred; the
    /// other way the margins are 0.137 and 0.053.
    /// </summary>
    private static readonly Rect PictureArea = new(new Vector2(0.095f, 0.137f), new Vector2(0.81f));
    /// <summary>
    /// Static, so faces outlive the tiles and levels that first asked for them; an entry is added
    /// for each new picture sprite.
    /// </summary>
    private static readonly Dictionary<Sprite, Sprite> Faces = [];

    private readonly ButtonAnim pressEffect;
    private readonly SceneObject container;
    private readonly Image img;
    private readonly SceneObject selectedGO;
    private readonly SceneObject hintGlow;

    public cell()
    {
        // With pivot and anchor at the bottom left, a tile's position is simply its column and row
        // times the cell size.
        Object.At(Anchor.BottomLeft, 0, 0).PivotAt(Anchor.BottomLeft).Sized(BoardGeometry.CellSize).TakesPointer = true;
        var pressed = Object.Child("Press").Stretch();
        pressEffect = Object.Add(() => new ButtonAnim { targetTransform = pressed });
        // Separate from the press target, so the tile's own scaling and the press effect do not
        // overwrite each other's values.
        container = pressed.Child("Face").Stretch();
        img = container.Add<Image>();
        // Order of creation is order of drawing: the rim comes first and the bomb last, with glow
        // and frame between them.
        var bombRim = container.Icon("kit/tile_bomb", 230).Hidden().Object;
        hintGlow = container.Icon("kit/tile_hint", FrameSize).Hidden().Object;
        selectedGO = container.Icon("kit/tile_frame", FrameSize).Hidden().Object.With<cellSelectAnimator>();
        bombObj = container.Child(nameof(bomb)).Hidden().Add(() => new bomb(bombRim));
    }

    public bomb bombObj { get; }

    /// <summary>Tile and picture as one sprite, shared by all tiles of that picture: one draw a tile, and one raster a picture.</summary>
    private static Sprite FaceWith(Sprite picture) =>
        Faces.TryGetValue(picture, out var face) ? face : Faces[picture] = Sprite.Layered(Kit.Art("kit/tile"), picture, PictureArea);
}
