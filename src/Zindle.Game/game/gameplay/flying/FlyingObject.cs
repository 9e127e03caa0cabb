namespace corvenna;

/// <summary>Flies the object that it is added to, once, and then removes itself.</summary>
public sealed class FlyingObject : Component
{
    private const float SpinDegrees = 720;

    private Sequence? mSeq;

    /// <param name="speed">The flight's length in seconds.</param>
    public void ThrowGO(
        Vector2 endPos, float endScale, float speed, Ease easeType, float offsetPower, bool needRotate, bool revertMiddlePoint,
        Action? onEndThrow)
    {
        var bend = new FlightBend(Object.WorldPosition, endPos, offsetPower);
        var clockwise = bend.PrefersClockwise(revertMiddlePoint);
        var preferred = bend.Point(clockwise);
        if (!checkPointsInCamera(preferred.X, preferred.Y))
            clockwise = !clockwise;

        var flight = Animate(ref mSeq)
            .Append(Object.FlyThrough(bend.Waypoints(clockwise), speed, easeType))
            .Join(Object.ScaleTo(endScale, speed, easeType))
            .OnComplete(onEndThrow)
            .OnComplete(Remove);
        if (needRotate)
            flight.Join(Object.RotateBy(SpinDegrees, speed));
    }

    public static bool checkPointsInCamera(float _x, float _y) => Screen.Contains(new Vector2(_x, _y));

    /// <summary>Stops the flight without its callback.</summary>
    public void Kill() => mSeq?.Kill();
}
