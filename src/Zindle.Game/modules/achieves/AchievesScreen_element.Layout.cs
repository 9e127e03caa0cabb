/*
 * Builds the fixed parts of an achievement's row once, in the constructor: medal and check mark,
 * description above the progress bar, and the trophy with the stage count. The pictures, texts and
 * values come later, from Init and the animation in the other half of the class, as the row is
 * reused for different achievements.
 */
namespace corvenna.modules.achieves;

public sealed partial class AchievesScreen_element
{
    public static readonly Vector2 Size = new(890, 202);

    private readonly Image m_MedalImg;
    private readonly SceneObject m_CheckMark;
    private readonly Label m_DescrText;
    private readonly SliderFillImageControl2 m_Progress;
    private readonly Label m_CounterTextProgress;
    private readonly StageCounter m_Counter;

    public AchievesScreen_element()
    {
        Object.Plate("card").Stretch();
        m_MedalImg = Object.Child("Medal").Sized(164).At(Anchor.Left, 106, 4).Add<Image>();
        m_CheckMark = Object.Icon("check", 76).At(Anchor.Left, 162, -52).Object;
        m_DescrText = Object.Text("Description", Styles.Body with { Size = 42 }, 520, 84, TextAlign.Left).At(25, 43);

        var bar = Object.Bar(520, 56).At(25, -45).Object;
        m_Progress = bar.Add<SliderFillImageControl2>();
        m_CounterTextProgress = bar.Text("Progress", Styles.Counter with { Size = 36 }, 480, 56).At(0, 2);

        Object.Icon("trophy", 88).At(Anchor.Right, -82, 42);
        // Sized must precede Add, since StageCounter's constructor reads the object's width and
        // height to place its two texts.
        m_Counter = Object.Child("Stages").Sized(110, 84).At(Anchor.Right, -82, -46).Add<StageCounter>();
        Object.InReadingOrder();
    }
}
