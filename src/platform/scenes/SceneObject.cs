namespace Turnout.Platform;

/// <summary>A named thing in a scene: a place in the hierarchy, a pose and some components.</summary>
public sealed partial class SceneObject
{
    private static readonly List<SceneObject> NoChildren = [];

    // Most objects are leaves, so the list is made for the first child.
    private List<SceneObject>? _children;
    private readonly List<Component> _components = [];
    private bool _active = true;

    // Only a root knows its scene.
    private Scene? _scene;

    /// <summary>Makes a root of the scene that is being built, or else of the current one.</summary>
    public SceneObject(string name) : this(name, App.Current.Scenes.Receiving) { }

    internal SceneObject(string name, Scene scene) : this(name, scene.App) => Join(null, scene);

    private SceneObject(string name, App app)
    {
        Name = name;
        App = app;
        Transform = new Transform(this);
        app.Scenes.LiveObjects++;
    }

    public App App { get; }
    public Transform Transform { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>. A child made by <see cref="AddChild"/> starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public SceneObject Root => Parent?.Root ?? this;
    public Scene Scene => Root._scene!;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. Its components run only while those of all its ancestors are on too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localAngles = default)
    {
        var child = new SceneObject(name, App) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalAngles = localAngles;
        child.Join(this, null);
        return child;
    }

    /// <summary>Adds a component whose fields are already set. On an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes the object the last child of another, or with null a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");

        MoveTo(parent, Scene, keepWorldPose);
    }

    public void SetLayerOfAll(int layer)
    {
        Layer = layer;
        foreach (var child in ChildList)
            child.SetLayerOfAll(layer);
    }

    /// <summary>Makes the object a root that stays when scenes are replaced.</summary>
    public void SurviveSceneChanges() => MoveTo(null, App.Scenes.Survivors, keepWorldPose: true);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => App.Scenes.Condemn(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Everything is disabled before anything is destroyed, so that OnDisabled still finds its neighbours.
        Active = false;
        DestroyTree();
    }

    /// <summary>Hands a message to the behaviours of this object, if it is active.</summary>
    public void Send(string message, string? argument = null) =>
        Notify((message, argument), static (behaviour, sent) => behaviour.Receive(sent.message, sent.argument));

    public override string ToString() => Path;

    /// <summary>Calls every behaviour of this object, enabled or not, for as long as the object is active.</summary>
    internal void Notify<TNotice>(TNotice notice, Action<Behaviour, TNotice> deliver)
    {
        for (var i = 0; i < _components.Count && IsActiveInScene; i++)
        {
            if (_components[i] is not Behaviour { IsAwake: true } behaviour)
                continue;

            try
            {
                deliver(behaviour, notice);
            }
            catch (Exception exception)
            {
                App.Log.Fault(exception, behaviour);
            }
        }
    }

    internal void MoveTo(SceneObject? parent, Scene scene, bool keepWorldPose)
    {
        if (IsDestroyed)
            return;

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Siblings.Remove(this);
        Link(parent, scene);
        Transform.Invalidate();
        if (keepWorldPose)
            Transform.Restore(position, rotation, scale);
        RefreshActivity();
    }

    internal void MarkCollidersStale()
    {
        foreach (var component in _components)
            (component as Physics.Collider)?.MarkStale();
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
    }

    /// <summary>The first half of a change of activity: the whole tree knows of it before any component runs.</summary>
    internal bool UpdateActivityFlags()
    {
        var active = _active && !IsDestroyed && (Parent?.IsActiveInScene ?? _scene!.IsOpen);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        foreach (var child in ChildList)
            child.UpdateActivityFlags();
        return true;
    }

    /// <summary>The second half. It works on a copy of the hierarchy, which the components are free to change.</summary>
    internal void RefreshComponents()
    {
        var components = App.Scenes.BorrowList();
        CollectBelow(components, includeInactive: false, ignoreOwnSwitch: true);
        foreach (var component in components)
            component.Refresh();
        App.Scenes.ReturnList(components);
    }

    private List<SceneObject> ChildList => _children ?? NoChildren;

    private List<SceneObject> Siblings => Parent is { } parent ? parent._children ??= [] : _scene!.RootList;

    private void Join(SceneObject? parent, Scene? scene)
    {
        Link(parent, scene);
        UpdateActivityFlags();
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        _scene = parent is null ? scene : null;
        Siblings.Add(this);
    }

    private void RefreshActivity()
    {
        if (UpdateActivityFlags())
            RefreshComponents();
    }

    private void DestroyTree()
    {
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        while (ChildList.Count > 0)
            ChildList[0].DestroyTree();

        IsDestroyed = true;
        App.Scenes.LiveObjects--;
        _components.Clear();
        Siblings.Remove(this);
    }
}
