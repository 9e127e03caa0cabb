/*
 * Lays out the demonstration once, in the constructor: explanation window on top, board in the
 * middle, button underneath. The tiles hang under the level's board, while pools, controls and
 * hand belong to this object. Controls stay hidden until StartTutor shows them, and the texts stay
 * empty until a page fills them.
 */
using corvenna.game.gameplay;

namespace corvenna.game;

public sealed partial class TutorialGameplayCustom
{
    private const float ExplanationHeight = 330;
    private const float ButtonRoom = 190;
    private const float LargestBoardHeight = 1260;

    private readonly SceneObject mContainer;
    /// <summary>
    /// Holds nothing but tiles, because Clear destroys all its children between pages.
    /// </summary>
    private readonly SceneObject tilesLayer;
    private readonly LinesPool linesPool;
    private readonly StarsPool starsPool;
    private readonly SceneObject controls;
    private readonly Label descrText;
    private readonly Button closeBtn;
    private readonly Button nextBtn;
    private readonly Label nextBtnText;
    private readonly TutorialUI tutorPanel;

    /// <param name="board">The level's board. The demonstration stands inside it, so that both shake together.</param>
    public TutorialGameplayCustom(SceneObject board)
    {
        // Explanation, board and button stay together in the middle of a tall screen.
        var height = Math.Min(Screen.Size.Y - 130, ExplanationHeight + LargestBoardHeight + ButtonRoom);
        // On a screen 2400 high the block takes its full 330 + 1260 + 190 = 1780 and starts at
        // 285. On one 1600 high it shrinks to 1470 and starts at 40.
        var bottom = (Screen.Size.Y - 50 - height) / 2;
        mContainer = board.Child("Demonstration");
        // The board gets what the other two leave: at full height 1780 - 190 - 330 = 1260.
        var room = new Rect(new(0, bottom + ButtonRoom), new(Screen.Size.X, height - ButtonRoom - ExplanationHeight));
        BoardGeometry.Fit(mContainer, MaxSize, room);
        tilesLayer = mContainer.Child("Tiles").Stretch();
        linesPool = Object.Stretch().Child<LinesPool>();
        starsPool = Object.Child<StarsPool>();

        controls = Object.Child("Controls").Stretch().Hidden();
        var window = controls.Plate("panel", 980, ExplanationHeight).At(Anchor.Bottom, 0, bottom + height - ExplanationHeight / 2).Object;
        window.Ribbon("key_help_title", RibbonColor.Teal, 700).Object.Parent!.At(Anchor.Top, 0, -14);
        descrText = window.Text("Description", Styles.Body, 860, 190).At(0, -20);
        closeBtn = window.CloseButton();

        // No text key here, since each page brings its own caption.
        var next = controls.TextButton("Next", ButtonColor.Green, null, 520).At(Anchor.Bottom, 0, bottom + ButtonRoom / 2 + 10);
        (nextBtn, nextBtnText) = (next.Button, next.Caption);
        next.Object.Add<TutorLevel0NextBtnAnim>();
        tutorPanel = Object.Child<TutorialUI>();
    }
}
