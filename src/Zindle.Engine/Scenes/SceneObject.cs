using System.Runtime.InteropServices;

namespace Zindle.Engine;

/// <summary>A node of the scene: a rectangle with children and components. Later children are drawn over earlier ones.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    internal SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
        Renderer.Invalidate();
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the scene's root down to this object, joined by "/".</summary>
    public string Path => Parent is null || Parent == Scenes.Root ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;
            var was = IsActiveInScene;
            active = value;
            Renderer.Invalidate();
            ActivityChanged(was);
        }
    }

    /// <summary>Switched on, and so is everything above it.</summary>
    public bool IsActiveInScene => active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    /// <summary>The object that a component under construction belongs to.</summary>
    internal static SceneObject? Receiving { get; private set; }

    // For drawing, which walks the whole scene in every frame and changes nothing in it.
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    internal bool SurvivesSceneChange { get; private set; }

    /// <summary>A new last child, centred and without size.</summary>
    public SceneObject Child(string name) => new(name, this);

    public T Add<T>() where T : Component, new() => Add(static () => new T());

    /// <summary>Adds the component that <paramref name="make"/> constructs; its hooks run after any initialiser in there.</summary>
    public T Add<T>(Func<T> make) where T : Component => Scenes.Build(() =>
    {
        var outer = Receiving;
        Receiving = this;
        try
        {
            return make();
        }
        finally
        {
            Receiving = outer;
        }
    });

    /// <summary>Adds a component and returns the object, for layout chains.</summary>
    public SceneObject With<T>() where T : Component, new() => Add<T>().Object;

    /// <summary>Switches the object off and returns it, for layout chains.</summary>
    public SceneObject Hidden()
    {
        Active = false;
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of the type on this object or under it, switched on or not.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>This object and everything under it, in drawing order.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Makes this the last child of another object, keeping either its numbers or its place and size on screen.</summary>
    public void SetParent(SceneObject parent, bool keepOnScreen = false)
    {
        var was = IsActiveInScene;
        var (position, scale, size) = (WorldPosition, WorldScale, Size);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Renderer.Invalidate();
        if (keepOnScreen)
        {
            var outer = parent.WorldScale;
            if (outer.X != 0 && outer.Y != 0)
                ScaleXY = scale / outer;
            Size = size;
            WorldPosition = position;
        }
        ActivityChanged(was);
    }

    /// <summary>The place among its siblings; the last one is drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            var (siblings, index) = (Parent?.children, SiblingIndex);
            if (siblings is null || index < 0 || index == Math.Clamp(value, 0, siblings.Count - 1))
                return;
            siblings.RemoveAt(index);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Renderer.Invalidate();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lifts the object to the top level, where it stays when another scene is loaded.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesSceneChange = true;
        if (Parent != Scenes.Root)
            SetParent(Scenes.Root);
    }

    /// <summary>Destroys the object and everything under it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Tree().ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Parent?.children.Remove(this);
        Renderer.Invalidate();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.Remove();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        components.Add(component);
        Renderer.Invalidate();
        Scenes.Wake(component);
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        Renderer.Invalidate();
    }

    private void ActivityChanged(bool wasActive)
    {
        if (IsActiveInScene == wasActive)
            return;
        var affected = new List<Component>();
        CollectSwitchedWith(affected);
        if (wasActive)
        {
            // A hook may switch an object back on before the later ones have heard of it.
            foreach (var component in affected.Where(component => !component.Object.IsActiveInScene))
                component.Disable();
        }
        else
        {
            Scenes.Build(() => affected.ForEach(Scenes.Wake));
        }
    }

    private void CollectSwitchedWith(List<Component> affected)
    {
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.active)
                child.CollectSwitchedWith(affected);
        }
    }
}
