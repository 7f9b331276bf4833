namespace Turnout.Platform;

/// <summary>A recipe for an object. Each instance is built whole, out of sight, and only then placed and woken.</summary>
/// <param name="makeShared">
/// Makes what every instance shares and keeps for the process (meshes, shapes) through <see cref="Lazily"/>, without an
/// app: <see cref="PrepareSoon"/> runs it on a worker thread, so that the first instance finds it made.
/// </param>
public sealed class Template(string name, Action<SceneObject> build, Action? makeShared = null)
{
    private static readonly PerApp<Dictionary<Template, SceneObject>> Prototypes = new(() => []);
    private static readonly PerApp<Dictionary<string, Template>> Published = new(() => []);

    private int _prepared;

    public string Name => name;

    /// <summary>An instance that never wakes, for code that only reads what the template holds.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (!Prototypes.Value.TryGetValue(this, out var prototype))
                Prototypes.Value[this] = prototype = Build();
            return prototype;
        }
    }

    /// <summary>The published template of that name.</summary>
    public static Template? Named(string name) => Published.Value.GetValueOrDefault(name);

    /// <summary>Makes the template a resource of the running app, for code that has no field to be given it in.</summary>
    public void Publish() => Published.Value[name] = this;

    /// <summary>
    /// Starts making the shared parts of the instances in the background, once for the process. An instance that is wanted
    /// sooner waits only for the part that it needs and that is still being made.
    /// </summary>
    public void PrepareSoon()
    {
        if (makeShared is not null && Interlocked.Exchange(ref _prepared, 1) == 0)
            _ = Task.Run(makeShared);
    }

    /// <summary>Makes an instance with the pose that the recipe gave it, relative to its parent.</summary>
    /// <param name="prepare">Runs before anything wakes: the place to set fields or to switch the instance off.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        var instance = Build();
        prepare?.Invoke(instance);
        instance.MoveTo(parent, instance.App.Scenes.Receiving, keepWorldPose: false);
        return instance;
    }

    /// <summary>Makes an instance that wakes at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = Build();
        instance.Transform.SetPose(position, rotation);
        instance.MoveTo(parent, instance.App.Scenes.Receiving, keepWorldPose: true);
        return instance;
    }

    public override string ToString() => name;

    private SceneObject Build()
    {
        var root = App.Current.Scenes.Backstage.Add(name);
        build(root);
        return root;
    }
}
