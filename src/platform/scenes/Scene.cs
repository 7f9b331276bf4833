namespace Turnout.Platform;

/// <summary>Root objects that come and go together. Nothing in a scene wakes before it is opened.</summary>
public sealed class Scene
{
    internal Scene(App app, string name, int index = -1, bool open = false)
    {
        App = app;
        Name = name;
        Index = index;
        IsOpen = HasWoken = open;
    }

    public App App { get; }
    public string Name { get; }

    /// <summary>The scene's place in the app's list of definitions, or -1.</summary>
    public int Index { get; }

    public bool IsOpen { get; private set; }

    /// <summary>False until everything that the scene was built with has woken.</summary>
    public bool HasWoken { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string name, Vector3 position = default, Vector3 angles = default)
    {
        var root = new SceneObject(name, this);
        root.Transform.SetPose(position, Rotations.FromAngles(angles));
        return root;
    }

    internal void Open()
    {
        IsOpen = true;
        var roots = RootList.ToArray();
        foreach (var root in roots)
            root.UpdateActivityFlags();
        foreach (var root in roots)
            root.RefreshComponents();
        HasWoken = true;
    }

    internal void Close()
    {
        // Everything is disabled before anything is destroyed, and nothing made from here on wakes.
        IsOpen = false;
        foreach (var root in RootList.ToArray())
        {
            if (root.UpdateActivityFlags())
                root.RefreshComponents();
        }

        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
