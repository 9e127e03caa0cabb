/*
 * Builds a row of buttons, each an empty star with a fillable one over it, and animates the fills
 * toward the pressed star. A press raises On5StarClickedEvent first, and OnStarAnimCompleteEvent
 * once the stars show the choice. The fill amounts are the only record of the current choice here.
 */
namespace corvenna.ui;

/// <summary>A row of stars that fills up to the one that was pressed.</summary>
public sealed class RateGameScreen_StarsController : Component
{
    private const float StarSide = 136;
    private const float FillSeconds = 0.1f;

    private readonly List<Button> starBtns = [];
    private readonly List<Image> starFillImgs = [];
    private Sequence? seq;

    public RateGameScreen_StarsController(int starCount)
    {
        for (var i = 0; i < starCount; i++)
        {
            // The click handler needs its own copy, because the loop variable is shared by all
            // rounds and would equal starCount by the time of a press.
            var index = i;
            // Centres the row: five stars at a step of 148 stand at -296, -148, 0, 148 and 296.
            var star = Object.Icon("star_empty", StarSide).At((i - (starCount - 1) / 2f) * (StarSide + 12), 0).Object;
            star.Name = $"Star{i + 1}";
            starFillImgs.Add(star.Icon("star", StarSide));
            starFillImgs[i].Type = ImageType.Filled;
            starFillImgs[i].FillShape = LocalizationManager.TextsReadRightToLeft ? FillShape.RightToLeft : FillShape.LeftToRight;
            starBtns.Add(star.Pressable());
            starBtns[i].GreysOut = false;
            starBtns[i].Bind(() => OnStarClick(index));
        }
        // The first star stands where the reading starts, so that one star is the first one tapped.
        Object.InReadingOrder();
    }

    /// <summary>Raised with the number of the pressed star, from 1.</summary>
    public event Action<int>? On5StarClickedEvent;

    public event Action? OnStarAnimCompleteEvent;

    public void ResetAll() => starFillImgs.ForEach(fill => fill.FillAmount = 0);

    public void LockBtns(bool val) => starBtns.ForEach(star => star.Interactable = !val);

    public void StopFilling() => seq?.Kill();

    private void OnStarClick(int index)
    {
        On5StarClickedEvent?.Invoke(index + 1);
        // This is -1 when no star is filled, so filling then starts at the first star.
        var lastFilled = starFillImgs.FindLastIndex(fill => fill.FillAmount > 0);
        if (index == lastFilled)
        {
            OnStarAnimCompleteEvent?.Invoke();
            return;
        }

        LockBtns(true);
        var filling = Animate(ref seq).OnComplete(() =>
        {
            LockBtns(false);
            OnStarAnimCompleteEvent?.Invoke();
        });
        // At most one of the two loops runs. From three stars to five, lastFilled is 2 and index
        // 4, so stars 3 and 4 fill; from three to one, stars 2 and 1 empty, last first.
        for (var i = lastFilled + 1; i <= index; i++)
            filling.Append(starFillImgs[i].FillTo(1, FillSeconds, Ease.Linear));
        for (var i = lastFilled; i > index; i--)
            filling.Append(starFillImgs[i].FillTo(0, FillSeconds, Ease.Linear));
    }
}
