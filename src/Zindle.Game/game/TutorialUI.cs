namespace corvenna.game;

/// <summary>Holds the hand, above everything else of the first level.</summary>
public sealed class TutorialUI : Component
{
    public TutorialUI() => HandElement = Object.Stretch().Child<TutorHand>().Hidden();

    public TutorHand HandElement { get; }

    public void ShowHandAnimForPositions(Vector2 cell0Pos, Vector2 cell1Pos) => HandElement.StartAnim(cell0Pos, cell1Pos);

    public void HideHandAnim() => HandElement.HideAnim();
}
