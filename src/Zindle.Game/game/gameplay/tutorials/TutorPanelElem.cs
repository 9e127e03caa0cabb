/*
 * Draws one tutorial step as a tile icon with a check mark on it; SetActivate switches both
 * between the grey and the lit state, and only lighting up is animated.
 */
namespace corvenna.game.gameplay;

/// <summary>One step in a row of tutorial steps: grey until it is done, then lit and ticked.</summary>
public sealed class TutorPanelElem : Component
{
    private const float TickSecs = 0.3f;

    private static readonly Color mDisableColor = Color.Hex(0x9c9c9c, 0.7647059f);
    private static readonly Color mEnableColor = Color.White;

    private readonly Image mImg;
    private readonly SceneObject checkMarkTr;
    private Sequence? mSeq;

    public TutorPanelElem()
    {
        mImg = Object.Icon("kit/tile", 120);
        checkMarkTr = Object.Icon("check", 84).Hidden().Object;
    }

    public void SetActivate(bool activate)
    {
        mImg.Color = activate ? mEnableColor : mDisableColor;
        checkMarkTr.Active = activate;
        if (!activate)
            return;
        (checkMarkTr.Scale, checkMarkTr.Alpha) = (2, 0);
        // Join runs the fade beside the scaling, so within 0.3 s the mark lands from double size
        // while it turns opaque.
        Animate(ref mSeq).Append(checkMarkTr.ScaleTo(1, TickSecs, Ease.InSine)).Join(checkMarkTr.FadeTo(1, TickSecs, Ease.Linear));
    }
}
