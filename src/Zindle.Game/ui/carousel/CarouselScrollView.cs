namespace corvenna.ui;

/// <summary>A vertical list that makes only enough rows to fill its view, and hands them new indices as it scrolls.</summary>
public sealed class CarouselScrollView : Component
{
    private readonly ScrollView mScrollRect;
    private readonly Vector2 mElemSize;
    private readonly Action<SceneObject> elemTemplate;
    private readonly List<ICarouselScrollViewElement> mElems = [];
    private int mAllElemsCntCount;
    private float mLastScrollRectPos = 1;

    /// <param name="buildElem">Fills a new row's object, which already has its size.</param>
    public CarouselScrollView(Vector2 elemSize, Action<SceneObject> buildElem)
    {
        (mElemSize, elemTemplate) = (elemSize, buildElem);
        mScrollRect = Object.Add<ScrollView>();
        mScrollRect.Scrolled += OnScrollRectMoved;
    }

    /// <summary>Raised with a row that has just received a new index.</summary>
    public event Action<ICarouselScrollViewElementPublic>? OnElementChangedEvent;

    /// <summary>Toward the end of the list, or toward its start.</summary>
    public enum MoveTypes { UP, DOWN }

    public float paddingTop { get; init; }
    public float paddingBottom { get; init; }
    public float elSpacing { get; init; }

    /// <summary>The rows, topmost first.</summary>
    public List<ICarouselScrollViewElementPublic> Elems => [.. mElems];

    private SceneObject contentRT => mScrollRect.Content;
    private float mElemHeight => mElemSize.Y;
    private float mViewPortHeight => Object.Height;
    private float Pitch => mElemHeight + elSpacing;

    /// <summary>Builds the list anew, at its top, and returns the rows for the caller to fill.</summary>
    public List<ICarouselScrollViewElementPublic> Init(int elemsCount)
    {
        ClearAll();
        mAllElemsCntCount = elemsCount;
        contentRT.Height = HeightOf(elemsCount);
        var rows = Math.Min(elemsCount, RowsNeeded());
        for (var i = 0; i < rows; i++)
            mElems.Add(Place(CreateElem(), i));
        return Elems;
    }

    /// <summary>Scrolls the row to the top, as far as the content allows.</summary>
    public void GoToIndex(int index)
    {
        var (offset, height) = (Pitch * index, contentRT.Height);
        var target = height > mViewPortHeight ? 1 - offset / (height - mViewPortHeight) : 1;
        Log.Info(FormattableString.Invariant(
            $"GoToIndex:index: {index}; indexPos:{offset}; contentSize: {height}; normalizedScrollPos: {target}"));
        mScrollRect.NormalizedPosition = Math.Clamp(target, 0, 1);
    }

    public void ClearAll()
    {
        foreach (var elem in mElems)
            elem.DestroyElem();
        mElems.Clear();
        mAllElemsCntCount = 0;
        mLastScrollRectPos = mScrollRect.NormalizedPosition = 1;
        contentRT.Height = 0;
    }

    private float HeightOf(int rows) => paddingTop + paddingBottom + rows * Pitch - elSpacing;

    private int RowsNeeded()
    {
        var filling = 1;
        while (HeightOf(filling) < mViewPortHeight)
            filling++;
        // Once wide paddings have scrolled away, the view can show parts of more rows than those and one spare.
        var mostInView = (int)MathF.Ceiling(mViewPortHeight / Pitch) + 1;
        return Math.Max(filling + 1, mostInView);
    }

    private CarouselScrollViewElement CreateElem() => Scenes.Build(() =>
    {
        var row = contentRT.Child("Element").PivotAt(Anchor.Top).At(Anchor.Top, 0, 0).Sized(mElemSize.X, mElemSize.Y);
        elemTemplate(row);
        return row.Add<CarouselScrollViewElement>();
    });

    private ICarouselScrollViewElement Place(ICarouselScrollViewElement elem, int index)
    {
        elem.ElementID = index;
        elem.RT.Y = -(paddingTop + index * Pitch);
        return elem;
    }

    private void OnScrollRectMoved(float pos)
    {
        var type = mLastScrollRectPos <= pos ? MoveTypes.DOWN : MoveTypes.UP;
        mLastScrollRectPos = pos;
        // A fast drag or a wheel step can pass several rows at once.
        var moving = mElems.Count > 0;
        while (moving)
            moving = ProcessMove(type);
    }

    /// <summary>Once the leading row has come into view, moves the row at the other end ahead of it. False when none moved.</summary>
    private bool ProcessMove(MoveTypes type)
    {
        var (from, to, step) = type == MoveTypes.UP ? (0, mElems.Count - 1, 1) : (mElems.Count - 1, 0, -1);
        var leading = mElems[to];
        var index = leading.ElementID + step;
        var passed = type == MoveTypes.UP ? SticksOutAbove(leading) : SticksOutBelow(leading);
        if (index < 0 || index >= mAllElemsCntCount || !(passed || ElemIsFullyVisibleInViewPort(leading)))
            return false;

        var elem = Place(mElems[from], index);
        mElems.RemoveAt(from);
        mElems.Insert(to, elem);
        elem.RT.SiblingIndex = to;
        OnElementChangedEvent?.Invoke(elem);
        return true;
    }

    private bool ElemIsFullyVisibleInViewPort(ICarouselScrollViewElement elem) => !SticksOutAbove(elem) && !SticksOutBelow(elem);

    private bool SticksOutAbove(ICarouselScrollViewElement elem) => elem.RT.Y + contentRT.Y > 0;

    private bool SticksOutBelow(ICarouselScrollViewElement elem) => elem.RT.Y - mElemHeight + contentRT.Y + mViewPortHeight < 0;
}
