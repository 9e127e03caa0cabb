namespace corvenna.ui;

/// <summary>A carousel's row as the screen that fills it sees it.</summary>
public interface ICarouselScrollViewElementPublic
{
    /// <summary>The list index that the row shows.</summary>
    int ElemID { get; }

    T GetElementComponent<T>() where T : class;
}

public interface ICarouselScrollViewElement : ICarouselScrollViewElementPublic
{
    int ElementID { get; set; }
    SceneObject RT { get; }

    void DestroyElem();
}

public sealed class CarouselScrollViewElement : Component, ICarouselScrollViewElement
{
    public int ElementID { get; set; } = -1;
    public int ElemID => ElementID;
    public SceneObject RT => Object;
    public SceneObject GO => Object;

    public T GetElementComponent<T>() where T : class =>
        GO.Get<T>() ?? throw new InvalidOperationException($"The row has no {typeof(T).Name}.");

    public void DestroyElem() => GO.Destroy();
}
