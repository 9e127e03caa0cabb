namespace Zindle.Playtest;

// Objects are named by their own name, after any names above them: "OptionsScreen/Ok" is an "Ok" somewhere under "OptionsScreen".
public sealed partial class GameDriver
{
    /// <summary>The scene's component of that type, switched on or not.</summary>
    public T The<T>() where T : class => Scenes.Find<T>() ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>The visible objects of that name.</summary>
    public IEnumerable<SceneObject> FindAll(string name)
    {
        var names = name.Split('/');
        return Shown().Where(node => node.Name == names[^1] && LiesUnder(node.Parent, names.AsSpan(..^1)));
    }

    public SceneObject Find(string name) => FindAll(name).FirstOrDefault() ?? throw Failure($"{name} is not on the screen.");

    public bool IsShown(string name) => FindAll(name).Any();

    /// <summary>The first visible text on or under the object.</summary>
    public string TextOf(string name) => Find(name).FindAll<Label>().First(label => label.Object.IsActiveInScene).Text;

    /// <summary>Whether a tap on its middle would reach the object now: nothing covers it and it is not disabled.</summary>
    public bool CanTap(SceneObject target) =>
        Pointer.TargetAt(target.WorldCenter)?.IsInside(target) == true
        && target.Get<Button>() is not ({ Interactable: false } or { Enabled: false });

    public bool CanTap(string name) => FindAll(name).Any(CanTap);

    /// <summary>The visible buttons, whether or not a tap would reach them.</summary>
    public IEnumerable<SceneObject> Buttons() => Shown().Where(node => node.Get<Button>() is not null);

    /// <summary>Everything that would react to a tap now.</summary>
    public IEnumerable<SceneObject> Tappable() =>
        Shown().Where(node => (node.Get<IClickable>() is not null || node.Get<IPressable>() is not null) && CanTap(node));

    /// <summary>Waits until an object of that name can be tapped and has stopped moving, then taps it.</summary>
    public void Tap(string name, double patience = 10)
    {
        SceneObject? target = null;
        Vector2? place = null;
        Until(() =>
        {
            var before = place;
            target = FindAll(name).FirstOrDefault(CanTap);
            place = target?.WorldCenter;
            return place is { } now && before is { } earlier && Vector2.Distance(now, earlier) < 1;
        }, patience, $"{name} can be tapped");
        Tap(target!);
    }

    /// <summary>Taps the object's middle now; whatever is on top there gets the tap.</summary>
    public void Tap(SceneObject target) => TapAt(target.WorldCenter);

    public void TapAt(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Pointer.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Pointer.Move(from + by * i / frames);
            Frame();
        }
        Pointer.Release(from + by);
        Frame();
    }

    /// <summary>Negative steps scroll toward the end of a list.</summary>
    public void Wheel(SceneObject over, float steps)
    {
        Pointer.Wheel(over.WorldCenter, steps);
        Frame();
    }

    /// <summary>Every object that would be drawn.</summary>
    private static List<SceneObject> Shown()
    {
        var shown = new List<SceneObject>();
        void Visit(SceneObject node)
        {
            if (!node.Active || node.Alpha <= 0 || node.Scale == 0 || node.Get<Canvas>() is { Enabled: false })
                return;
            shown.Add(node);
            foreach (var child in node.Children)
                Visit(child);
        }

        Visit(Scenes.Root);
        return shown;
    }

    private static bool LiesUnder(SceneObject? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
