/*
 * Loops a pause and two quick swells of the button's scale, starting whenever the object is
 * enabled and only if the game parameters ask for it.
 */
namespace corvenna.game;

/// <summary>Makes the first level's button beat twice now and then.</summary>
public sealed class TutorLevel0NextBtnAnim : Component
{
    private Sequence? mSeq;

    public void StartAnimate()
    {
        if (!GlobalGameData.Level0CustomTutor_NextBtn_Animated)
            return;
        // The beats appended below take 0.55 seconds each, so a round lasts the interval plus 1.1
        // seconds.
        var pulse = Animate(ref mSeq).Pause(GlobalGameData.Level0CustomTutor_NextBtn_AnimIntervalSec).Loop();
        for (var beat = 0; beat < 2; beat++)
            pulse.Append(Object.ScaleTo(1.2f, 0.2f, Ease.OutSine)).Append(Object.ScaleTo(1, 0.35f, Ease.InSine));
    }

    public void KillSeq() => mSeq?.Kill();

    protected override void OnEnable() => StartAnimate();
}
