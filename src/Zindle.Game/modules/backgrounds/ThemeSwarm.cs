namespace corvenna.modules.backgrounds;

/// <summary>Snow, bubbles and the like. Their places follow from time alone, so nothing is spawned and no dice are used up.</summary>
public sealed class ThemeSwarm : Component
{
    private const double SwingsPerSecond = 0.16;
    private const double TwinklesPerSecond = 0.3;

    private readonly ThemeTemplate.Swarm swarm;
    private readonly SceneObject[] members;

    public ThemeSwarm(ThemeTemplate.Swarm swarm)
    {
        this.swarm = swarm;
        var sprite = Resources.LoadSprite(swarm.Picture);
        members = [.. Enumerable.Range(0, swarm.Count).Select(i => Object.Child("Member")
            .Sized(float.Lerp(swarm.MinSize, swarm.MaxSize, Scatter(i, 7))).Add(() => new Image { Sprite = sprite }).Object)];
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var size = ThemeTemplate.Size;
        var margin = swarm.MaxSize + Math.Max(swarm.SwayX, swarm.SwayY);
        var (bottom, top) = ((swarm.Bottom - 0.5f) * size.Y, (swarm.Top - 0.5f) * size.Y);
        for (var i = 0; i < members.Length; i++)
        {
            var member = members[i];
            var time = Time.Elapsed * member.SizeDelta.X / swarm.MaxSize;
            var phase = Scatter(i, 5);
            var (sin, cos) = double.SinCosPi(2 * (time * SwingsPerSecond + phase));
            member.Position = new Vector2(
                Drift(Scatter(i, 2), swarm.SpeedX, time, -size.X / 2, size.X / 2, margin) + (float)sin * swarm.SwayX,
                Drift(Scatter(i, 3), swarm.SpeedY, time, bottom, top, margin) + (float)cos * swarm.SwayY);
            member.Rotation = (float)((time + phase * 100) * swarm.Spin % 360);
            member.Alpha = float.Lerp(swarm.MinAlpha, swarm.MaxAlpha, (float)Math.Abs(double.SinPi(time * TwinklesPerSecond + phase)));
        }
    }

    /// <summary>Multiples of an irrational root spread evenly from 0 to 1 without forming rows.</summary>
    private static float Scatter(int index, int prime) => (float)((index + 1) * Math.Sqrt(prime) % 1);

    /// <summary>A place between the ends; one that moves leaves by the margin before it comes back at the other end.</summary>
    private static float Drift(float start, float speed, double time, float min, float max, float margin)
    {
        if (speed == 0)
            return float.Lerp(min, max, start);
        var share = start + time * speed / (max - min + 2 * margin);
        return float.Lerp(min - margin, max + margin, (float)(share - Math.Floor(share)));
    }
}
