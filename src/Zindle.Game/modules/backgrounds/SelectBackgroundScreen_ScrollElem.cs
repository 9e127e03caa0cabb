namespace corvenna.modules.backgrounds;

/// <summary>A page of the selector: two themes side by side.</summary>
public sealed class SelectBackgroundScreen_ScrollElem : Component
{
    public const int Tiles = 2;
    public static readonly Vector2 Size = new(800, 668);

    // Where texts run from the right, a page's first theme stands on the right, so the one in use opens at the top right.
    public SelectBackgroundScreen_ScrollElem()
    {
        (LeftElem, RightElem) = (Tile("Left", -202), Tile("Right", 202));
        Object.InReadingOrder();
    }

    public SelectBackgroundScreen_Elem LeftElem { get; }
    public SelectBackgroundScreen_Elem RightElem { get; }

    public void Init(int id)
    {
        LeftElem.Init(Tiles * id);
        RightElem.Init(Tiles * id + 1);
    }

    private SelectBackgroundScreen_Elem Tile(string name, float x) =>
        Object.Child(name).Sized(384, Size.Y).At(x, 0).Add<SelectBackgroundScreen_Elem>();
}
