/*
 * Sends rewards and other objects flying to a target on the screen. Throw makes its own copies on
 * the layer of the emitter created last and drives them all from one Sequence, which destroys them
 * at its end. ThrowStarLinear does the same for a single star on a straight line. Both need an
 * emitter to exist and throw an exception until then. The ThrowGO overloads copy nothing: they
 * lead to throwGO, which adds a FlyingObject to the given object and lets it do the flight.
 */
namespace corvenna;

/// <summary>Flies rewards along a curve to where they are counted. Every "speed" here is a flight's length in seconds.</summary>
public sealed class FlyingObjectsEmitter : Component
{
    /// <summary>As a final scale: the copies stay the size they started with.</summary>
    public const float KeepScale = -1;

    /// <summary>
    /// The scale that each copy is made with. Start and final scales are multiplied by it, so a
    /// final scale of 1 leaves a copy at 1.3.
    /// </summary>
    private const float SCALE_MULTIPLIER = 1.3f;
    private const float IconSize = 72;
    private const float GrowSecs = 0.25f;
    private const int MostCopies = 5;

    // In the order of ThrowObjectType.
    private static readonly string[] Icons =
        ["star", "fly_exp", "fly_silver", "fly_gold", "fly_flash", "fly_energy", "fly_karma_bad", "fly_karma_neutral", "fly_karma_good"];

    private static FlyingObjectsEmitter? instance;

    /// <summary>The layer above the screens on which things fly.</summary>
    public static SceneObject Container => Live.Object;

    private static FlyingObjectsEmitter Live => instance ?? throw new InvalidOperationException("The game scene is not loaded.");

    /// <summary>
    /// Flies copies of an icon one after another, and returns the seconds until the last one arrives.
    /// An <paramref name="externalObj"/> is copied in place of the icon, and destroyed.
    /// </summary>
    public static float Throw(
        int _amount, ThrowObjectType _type, Vector2 startPos, Vector2 endPos, float speed, Ease easeType, Action? onEndThrow,
        SceneObject? externalObj, float startScale, float finalScale, Action? onSingleThrowEnded, Action? onSingleThrowStarted,
        bool unlimitedAmount, float delayBetweenStars)
    {
        // A negative amount gives no copies, and 12 gives 5 unless the amount is unlimited.
        var count = Math.Clamp(_amount, 0, unlimitedAmount ? int.MaxValue : MostCopies);
        // ToList makes the copies right here; a lazy query would read externalObj only after it
        // has been destroyed below.
        var copies = Enumerable.Range(0, count).Select(_ => MakeCopy(_type, externalObj, startPos).Hidden()).ToList();
        externalObj?.Destroy();

        var bend = new FlightBend(startPos, endPos);
        var waypoints = bend.Waypoints(bend.PrefersClockwise());
        var flights = new Sequence(Live).OnComplete(onEndThrow).OnComplete(() => copies.ForEach(copy => copy.Destroy()));
        var takeOff = 0f;
        foreach (var (index, copy) in copies.Index())
        {
            // With a delay of 0.1 the copies leave at 0, 0.1 and 0.2. If they have to grow first,
            // they leave at 0.25, 0.45 and 0.65, and their growth begins at 0, 0.35 and 0.55.
            takeOff = startScale == 1 ? index * delayBetweenStars : GrowSecs + 2 * index * delayBetweenStars;
            if (startScale != 1)
                flights.Insert(index == 0 ? 0 : takeOff - delayBetweenStars, copy.ScaleTo(SCALE_MULTIPLIER * startScale, GrowSecs));
            flights.CallAt(takeOff, (() => copy.Active = true) + onSingleThrowStarted);
            flights.Insert(takeOff, copy.FlyThrough(waypoints, speed, easeType));
            // A final scale of 0 passes this test and shrinks the copy to nothing by the time it
            // lands.
            if (finalScale > KeepScale)
                flights.Insert(takeOff, copy.ScaleTo(SCALE_MULTIPLIER * finalScale, speed));
            // The caller's callback runs first, while the copy still shows. The copy then stays
            // hidden until the whole sequence ends.
            flights.CallAt(takeOff + speed, onSingleThrowEnded + (() => copy.Active = false));
        }
        // Here takeOff is that of the last copy: three copies with a delay of 0.1, no growth and a
        // speed of 0.5 give 0.7. Without copies the result is just speed.
        return takeOff + speed;
    }

    public static void ThrowGO(SceneObject sourceGO, Vector2 endPos, float endScale, float speed, Ease easeType, Action? onEndThrow) =>
        ThrowGO(sourceGO, endPos, endScale, speed, easeType, revertMiddlePoint: false, onEndThrow);

    public static void ThrowGO(
        SceneObject sourceGO, Vector2 endPos, float endScale, float speed, Ease easeType, bool revertMiddlePoint, Action? onEndThrow) =>
        throwGO(sourceGO, endPos, endScale, speed, easeType, offsetPower: 1, needRotate: false, revertMiddlePoint, onEndThrow);

    /// <summary>Flies an existing object, which stays when it has landed.</summary>
    public static void ThrowGO(
        SceneObject sourceGO, Vector2 endPos, float endScale, float speed, Ease easeType, float offsetPower, bool needRotate,
        bool revertMiddlePoint, Action? onEndThrow) =>
        throwGO(sourceGO, endPos, endScale, speed, easeType, offsetPower, needRotate, revertMiddlePoint, onEndThrow);

    public static void ThrowStarLinear(Vector2 startPos, Vector2 endPos, float speed, Action? onEndThrow)
    {
        var copy = MakeCopy(ThrowObjectType.Star, null, startPos);
        new Sequence(Live).Append(copy.MoveOnScreenTo(endPos, speed, Ease.InQuad)).OnComplete(onEndThrow).OnComplete(copy.Destroy);
    }

    protected override void OnCreate() => instance = this;

    private static void throwGO(
        SceneObject sourceGO, Vector2 endPos, float endScale, float speed, Ease easeType, float offsetPower, bool needRotate,
        bool revertMiddlePoint, Action? onEndThrow) =>
        sourceGO.Add<FlyingObject>().ThrowGO(endPos, endScale, speed, easeType, offsetPower, needRotate, revertMiddlePoint, onEndThrow);

    private static SceneObject MakeCopy(ThrowObjectType type, SceneObject? original, Vector2 position)
    {
        // The enum value is the index into Icons: MoneyGold is 3 and gives "fly_gold". With an
        // original the type is ignored.
        var copy = original is null ? Container.Icon(Icons[(int)type], IconSize).Object : CopyPictures(original, Container);
        copy.Scale = SCALE_MULTIPLIER;
        copy.WorldPosition = position;
        return copy;
    }

    /// <summary>
    /// Walks down the tree by recursion and takes over only images and active children; labels and
    /// other components are left behind.
    /// </summary>
    private static SceneObject CopyPictures(SceneObject original, SceneObject parent)
    {
        var copy = parent.Child(original.Name).PivotAt(original.Pivot);
        (copy.Size, copy.ScaleXY, copy.Rotation) = (original.Size, original.ScaleXY, original.Rotation);
        copy.LocalPosition = original.LocalPosition;
        if (original.Get<Image>() is { } image)
            copy.Add(() => new Image { Sprite = image.Sprite, Color = image.Color, Type = image.Type });
        foreach (var child in original.Children.Where(child => child.Active))
            CopyPictures(child, copy);
        return copy;
    }
}
