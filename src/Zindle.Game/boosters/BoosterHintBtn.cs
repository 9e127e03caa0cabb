/*
 * Adds a heartbeat to the base button and, for the WithBlick setting, a sweep of light after it.
 * IdleAnim chooses between them by the game parameter and does nothing for other settings or while
 * the button is not active in the scene.
 */
namespace corvenna;

/// <summary>The hint button, which draws attention to itself when the player seems stuck.</summary>
public sealed class BoosterHintBtn : BoosterBaseBtn
{
    private const float BeatSeconds = 0.15f;

    private readonly BoosterBtnBlickAnim blickAnim;
    private Sequence? seq;

    public BoosterHintBtn() : base(BoosterTypes.Hint)
    {
        // The stripe grows to one and a half button sides, so its parent has to clip it to the
        // rounded face.
        var face = Object.Child("Face").Stretch(2, 24, 2, 0);
        face.ClipRadius = 50;
        face.SiblingIndex = 2;
        blickAnim = face.Child("Shine").Hidden().Add(() => new BoosterBtnBlickAnim(Side));
    }

    public void IdleAnim()
    {
        if (!Object.IsActiveInScene)
            return;
        switch (GlobalGameData.HintButtonIdleAnim_AnimType)
        {
            case HintButtonIdleAnimTypes.Standard:
                BeatTwice(1.1f);
                break;
            case HintButtonIdleAnimTypes.WithBlick:
                // The sweep waits for both beats to end, 4 steps of 0.15 or 0.6 seconds.
                BeatTwice(1.2f).OnComplete(blickAnim.StartAnim);
                break;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A beat may be cut short while the button is enlarged.
        Object.Scale = 1;
    }

    private Sequence BeatTwice(float scale) => Animate(ref seq)
        .Append(Object.ScaleTo(scale, BeatSeconds, Ease.OutSine))
        .Append(Object.ScaleTo(1, BeatSeconds, Ease.InSine))
        .Loop(2);
}
