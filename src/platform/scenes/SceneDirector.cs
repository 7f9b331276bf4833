namespace Turnout.Platform;

/// <summary>Loads and replaces scenes, finds things in them and destroys what was condemned during the frame.</summary>
public sealed class SceneDirector
{
    private readonly App _app;
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly List<Scene> _open = [];
    private readonly Queue<SceneLoad> _loads = new();
    private readonly Queue<object> _condemned = new();
    private readonly Stack<List<Component>> _spareLists = new();
    private Scene? _building;

    internal SceneDirector(App app, IReadOnlyList<SceneDefinition> definitions)
    {
        _app = app;
        _definitions = definitions;
        Backstage = new Scene(app, "(backstage)");
        Survivors = new Scene(app, "(survivors)", open: true);
        Current = new Scene(app, "", open: true);
        _open.AddRange([Survivors, Current]);
    }

    /// <summary>Raised for each scene, additive ones too, after it has woken and before its first frame.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>The scene that last replaced the others. Before the first load it is empty and has no name.</summary>
    public Scene Current { get; private set; }

    public bool IsLoading => _loads.Count > 0;

    /// <summary>How many scene objects and components have been made and not destroyed, templates' prototypes among them.</summary>
    public (int Objects, int Components) Alive => (LiveObjects, LiveComponents);

    internal int LiveObjects { get; set; }
    internal int LiveComponents { get; set; }

    /// <summary>The open scenes, starting with the one that holds the surviving objects.</summary>
    public IReadOnlyList<Scene> Open => _open;

    /// <summary>Never opened: templates are built here, and their prototypes stay.</summary>
    internal Scene Backstage { get; }

    internal Scene Survivors { get; }

    /// <summary>Where new roots go.</summary>
    internal Scene Receiving => _building ?? Current;

    /// <summary>Replaces the open scenes at the start of the next frame. Names match in any letter case.</summary>
    public SceneLoad Load(string name) => Enqueue(IndexOf(name), additive: false, inBackground: false);

    /// <inheritdoc cref="Load(string)"/>
    public SceneLoad Load(int index) => Enqueue(index, additive: false, inBackground: false);

    /// <summary>Builds a scene over the coming frames; it then replaces the open ones or, if additive, joins them.</summary>
    public SceneLoad LoadInBackground(string name, bool additive = false) => Enqueue(IndexOf(name), additive, inBackground: true);

    /// <inheritdoc cref="LoadInBackground(string, bool)"/>
    public SceneLoad LoadInBackground(int index) => Enqueue(index, additive: false, inBackground: true);

    /// <summary>Builds a scene that is in no definition and opens it at once beside the others.</summary>
    public Scene Stage(Action<Scene> build)
    {
        var load = new SceneLoad(new Scene(_app, "(staged)"), [build], additive: true, inBackground: false);
        BuildStep(load);
        Finish(load);
        return load.Scene;
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => FirstActive(name, static (thing, name) => thing.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public T? Find<T>() where T : class => FirstActive(0, static (thing, _) => thing.Get<T>() is not null)?.Get<T>();

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Hands a message to the first active object of that name; false when there is none.</summary>
    public bool Send(string objectName, string message, string? argument = null)
    {
        var receiver = Find(objectName);
        receiver?.Send(message, argument);
        return receiver is not null;
    }

    internal void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var scene in _open)
        {
            foreach (var root in scene.RootList)
                root.CollectBelow(found, includeInactive);
        }
    }

    internal void AdvanceLoads()
    {
        if (!_loads.TryPeek(out var load))
            return;

        // A background load opens a frame after its last step, so that its full progress is seen.
        var opens = !load.InBackground || load.IsBuilt;
        try
        {
            while (!load.IsBuilt)
            {
                BuildStep(load);
                if (load.InBackground)
                    break;
            }
        }
        catch (Exception exception)
        {
            _app.Log.Fault(exception, $"the building of scene {load.Scene.Name}");
        }

        if (opens)
            Finish(_loads.Dequeue());
    }

    internal void Condemn(object objectOrComponent) => _condemned.Enqueue(objectOrComponent);

    internal void DestroyCondemned()
    {
        while (_condemned.TryDequeue(out var next))
        {
            if (next is Component component)
                component.Owner.RemoveNow(component);
            else
                ((SceneObject)next).DestroyNow();
        }
    }

    internal void DestroyAll()
    {
        CloseScenes();
        Survivors.Close();
    }

    internal List<Component> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    private static bool SameName(string one, string other) => string.Equals(one, other, StringComparison.OrdinalIgnoreCase);

    private int IndexOf(string name)
    {
        for (var i = 0; i < _definitions.Count; i++)
        {
            if (SameName(_definitions[i].Name, name))
                return i;
        }

        throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
    }

    private SceneLoad Enqueue(int index, bool additive, bool inBackground)
    {
        var definition = _definitions[index];
        var load = new SceneLoad(new Scene(_app, definition.Name, index), definition.Steps, additive, inBackground);
        _loads.Enqueue(load);
        return load;
    }

    private void BuildStep(SceneLoad load)
    {
        var outer = _building;
        _building = load.Scene;
        try
        {
            load.BuildStep();
        }
        finally
        {
            _building = outer;
        }
    }

    private void Finish(SceneLoad load)
    {
        if (!load.IsAdditive)
        {
            CloseScenes();
            Current = load.Scene;
            _app.Clock.MarkSceneStart();
        }

        _open.Add(load.Scene);
        load.Scene.Open();
        load.IsDone = true;
        _app.Log.Info($"Scene {load.Scene.Name} is open.");
        Loaded?.Invoke(load.Scene);
    }

    private void CloseScenes()
    {
        for (var i = _open.Count - 1; i > 0; i--)
            _open[i].Close();
        _open.RemoveRange(1, _open.Count - 1);
    }

    private SceneObject? FirstActive<TKey>(TKey key, Func<SceneObject, TKey, bool> matches)
    {
        foreach (var scene in _open)
        {
            foreach (var root in scene.RootList)
            {
                if (root.FirstActive(key, matches) is { } found)
                    return found;
            }
        }

        return null;
    }
}
