using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Turnout.Game.Vehicles;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>
/// What a running game holds at one moment. The platform's own counts are read as they stand; the rest is found by walking
/// everything that the app and the game's static fields reach, after a full collection, so that nothing held escapes it
/// however it is held. The playthrough's own records are left out.
/// </summary>
public sealed record Census
{
    /// <summary>The names of the counts, in the order of <see cref="Counts"/>.</summary>
    public static readonly string[] Names =
    [
        "managedKb", "reachableKb", "objects", "activeObjects", "components", "bodies", "shapes", "renderers", "lights", "cameras", "emitters", "meshes",
        "textures", "materials", "soundSources", "soundClips", "playing", "timers", "routines", "subscriptions",
        "staleSubscriptions", "destroyedHeld", "cardObjects",
    ];

    /// <summary>How far managed memory may wander between two counts without having grown: a collection keeps some slack.</summary>
    public const long MemorySlackKb = 1024;

    public long ManagedKb { get; init; }
    /// <summary>
    /// About how much of that the app and the game's statics reach. Unlike the managed memory, which is the whole process's,
    /// it is the same when other games run on other threads.
    /// </summary>
    public long ReachableKb { get; init; }

    public int Objects { get; init; }
    /// <summary>Objects active in an open scene: those of the pools and the templates' prototypes are not.</summary>
    public int ActiveObjects { get; init; }

    public int Components { get; init; }
    public int Bodies { get; init; }
    public int Shapes { get; init; }
    public int Renderers { get; init; }
    public int Lights { get; init; }
    public int Cameras { get; init; }
    public int Emitters { get; init; }

    /// <summary>Distinct meshes, textures, materials, sound sources and clips that can still be reached.</summary>
    public int Meshes { get; init; }

    public int Textures { get; init; }
    public int Materials { get; init; }
    public int SoundSources { get; init; }
    public int SoundClips { get; init; }

    /// <summary>Clips under way.</summary>
    public int Playing { get; init; }

    public int Timers { get; init; }
    /// <summary>But for the pause of a walker before its next walk: how many walkers pause at a count is chance.</summary>
    public int Routines { get; init; }

    /// <summary>Methods that delegates reached from the app would call.</summary>
    public int Subscriptions { get; init; }

    /// <summary>How many of them call each method, by its type and name.</summary>
    public IReadOnlyDictionary<string, int> SubscribedMethods { get; init; } = new Dictionary<string, int>();

    /// <summary>Those of them that belong to a destroyed component or object, or to a closure over one.</summary>
    public int StaleSubscriptions { get; init; }

    /// <summary>Destroyed components and objects that something still refers to.</summary>
    public int DestroyedHeld { get; init; }

    /// <summary>What the graphics card holds for the app, where the display is a real one; else -1.</summary>
    public int CardObjects { get; init; } = -1;

    public long[] Counts =>
    [
        ManagedKb, ReachableKb, Objects, ActiveObjects, Components, Bodies, Shapes, Renderers, Lights, Cameras, Emitters, Meshes, Textures, Materials,
        SoundSources, SoundClips, Playing, Timers, Routines, Subscriptions, StaleSubscriptions, DestroyedHeld, CardObjects,
    ];

    /// <summary>Collects all garbage and counts. It runs no frame.</summary>
    public static Census Take(Playthrough game, Func<int>? cardObjects = null)
    {
        var app = game.App;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var managed = GC.GetTotalMemory(forceFullCollection: true);

        var walk = new HeapWalk();
        walk.Add(app);
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.GetName().Name is { } name && name.StartsWith("Turnout.", StringComparison.Ordinal)
                && name != "Turnout.Workbench" && name != "Turnout.Tests")
                walk.AddStatics(assembly);
        }

        walk.Run();
        var (objects, components) = app.Scenes.Alive;
        var (bodies, shapes) = app.Physics.Held;
        var (renderers, lights, cameras, emitters) = app.Graphics.Tracked;
        return new Census
        {
            ManagedKb = managed / 1024,
            ReachableKb = walk.Bytes / 1024,
            Objects = objects,
            ActiveObjects = app.Scenes.Open.Sum(scene => scene.Roots.Sum(CountActive)),
            Components = components,
            Bodies = bodies,
            Shapes = shapes,
            Renderers = renderers,
            Lights = lights,
            Cameras = cameras,
            Emitters = emitters,
            Meshes = walk.Count<Mesh>(),
            Textures = walk.Count<Texture>(),
            Materials = walk.Count<Material>(),
            SoundSources = walk.Count<SoundSource>(),
            SoundClips = walk.Count<SoundClip>(),
            Playing = app.Audio.PlayingCount,
            Timers = app.Timers.Waiting,
            Routines = app.RunningRoutines - app.Scenes.FindAll<NPCAgent>().Count(agent => agent.IsChoosing),
            Subscriptions = walk.Subscriptions,
            SubscribedMethods = walk.SubscribedMethods,
            StaleSubscriptions = walk.StaleSubscriptions,
            DestroyedHeld = walk.DestroyedHeld,
            CardObjects = cardObjects?.Invoke() ?? -1,
        };
    }

    private static int CountActive(SceneObject thing) =>
        thing.IsActiveInScene ? 1 + thing.Children.Sum(CountActive) : 0;

    /// <summary>The counts that this one has above another, by name.</summary>
    public IEnumerable<(string Name, long Before, long After)> Rises(Census before) =>
        Names.Select((name, i) => (name, before.Counts[i], Counts[i])).Where(count => count.Item3 > count.Item2);

    /// <summary>The methods that more delegates call than before, with how many more.</summary>
    public IEnumerable<(string Method, int More)> NewSubscriptions(Census before) =>
        SubscribedMethods.Select(entry => (entry.Key, entry.Value - before.SubscribedMethods.GetValueOrDefault(entry.Key)))
            .Where(entry => entry.Item2 > 0).OrderBy(entry => entry.Key, StringComparer.Ordinal);

    public override string ToString() =>
        string.Join(" ", Names.Select((name, i) => $"{name}={Counts[i]}"));
}

/// <summary>Visits every object that a set of roots reaches through fields, arrays and delegates, once each.</summary>
internal sealed class HeapWalk
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = new();
    private static readonly ConcurrentDictionary<Type, bool> s_holdsReferences = new();
    private static readonly ConcurrentDictionary<Type, int> s_slots = new();
    private static readonly ConcurrentDictionary<Type, int> s_objects = new();

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> _pending = new();
    private readonly Dictionary<Type, int> _byType = [];

    public int Subscriptions { get; private set; }
    public Dictionary<string, int> SubscribedMethods { get; } = [];
    public int StaleSubscriptions { get; private set; }

    /// <summary>The objects' sizes, reckoned from their fields and lengths.</summary>
    public long Bytes { get; private set; }
    public int DestroyedHeld { get; private set; }

    public void Add(object? value)
    {
        if (value is string text && _seen.Add(text))
            Bytes += 22 + 2 * text.Length;
        if (value is null || value is string || value is MemberInfo || value is Assembly || value is Module
            || value is Pointer || value.GetType().IsPrimitive || IsHarness(value.GetType()) || !_seen.Add(value))
            return;
        _pending.Push(value);
    }

    public void AddStatics(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = [.. partly.Types.OfType<Type>()];
        }

        foreach (var type in types)
        {
            // The compiler's caches of lambdas that capture nothing, and of static methods passed as delegates, fill as code
            // first runs, and hold nothing of the game's.
            if (type.ContainsGenericParameters || type.Name.StartsWith("<>c", StringComparison.Ordinal)
                || type.Name.StartsWith("<>O", StringComparison.Ordinal))
                continue;

            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly))
            {
                if (!field.IsLiteral && HoldsReferences(field.FieldType) && !field.FieldType.IsPointer)
                    Add(field.GetValue(null));
            }
        }
    }

    /// <summary>How many objects of this type, or of a type derived from it, were reached.</summary>
    public int Count<T>() => _byType.Where(entry => entry.Key.IsAssignableTo(typeof(T))).Sum(entry => entry.Value);

    public void Run()
    {
        while (_pending.TryPop(out var next))
            Visit(next);
    }

    /// <summary>The playthrough and its devices keep what the game logs and does, which the game itself does not.</summary>
    private static bool IsHarness(Type type) => type.Assembly == typeof(HeapWalk).Assembly && !IsClosure(type);

    private static bool IsDestroyed(object? target) =>
        target is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };

    private static bool HoldsReferences(Type type) => s_holdsReferences.GetOrAdd(type, static type =>
    {
        if (type.IsPointer || type.IsPrimitive || type.IsEnum)
            return false;
        if (!type.IsValueType)
            return true;
        return (bool)typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!
            .MakeGenericMethod(type).Invoke(null, null)!;
    });

    private static FieldInfo[] FieldsOf(Type type) => s_fields.GetOrAdd(type, static type =>
    {
        return [.. InstanceFields(type).Where(field => HoldsReferences(field.FieldType))];
    });

    private void Visit(object value)
    {
        var type = value.GetType();
        _byType[type] = _byType.GetValueOrDefault(type) + 1;
        if (IsDestroyed(value))
            DestroyedHeld++;

        if (value is Delegate whole)
        {
            foreach (var single in whole.GetInvocationList())
            {
                Subscriptions++;
                var method = $"{single.Method.DeclaringType?.FullName}.{single.Method.Name}";
                SubscribedMethods[method] = SubscribedMethods.GetValueOrDefault(method) + 1;
                var target = single.Target;
                if (IsDestroyed(target) || (target is not null && IsClosure(target.GetType())
                    && FieldsOf(target.GetType()).Any(field => IsDestroyed(field.GetValue(target)))))
                    StaleSubscriptions++;
                Add(target);
            }

            return;
        }

        if (value is Array array)
        {
            var element = type.GetElementType()!;
            Bytes += 3 * IntPtr.Size + (long)array.Length * SlotSize(element);
            if (!HoldsReferences(element))
                return;
            foreach (var item in array)
                Add(item);
            return;
        }

        Bytes += ObjectSize(type);
        foreach (var field in FieldsOf(type))
            Add(field.GetValue(value));
    }

    /// <summary>What a value of the type takes in a field or an array: a reference, or a value's own fields.</summary>
    private static int SlotSize(Type type) => s_slots.GetOrAdd(type, static type =>
    {
        if (!type.IsValueType || type.IsPointer)
            return IntPtr.Size;
        if (type.IsEnum)
            type = Enum.GetUnderlyingType(type);
        if (type.IsPrimitive)
            return type == typeof(bool) ? 1 : type == typeof(char) ? 2 : Marshal.SizeOf(type);
        return Math.Max(1, InstanceFields(type).Sum(field => SlotSize(field.FieldType)));
    });

    /// <summary>What an object of the type takes, with its header.</summary>
    private static int ObjectSize(Type type) =>
        s_objects.GetOrAdd(type, static type => 2 * IntPtr.Size + InstanceFields(type).Sum(field => SlotSize(field.FieldType)));

    private static IEnumerable<FieldInfo> InstanceFields(Type type)
    {
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly))
                yield return field;
        }
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
}
