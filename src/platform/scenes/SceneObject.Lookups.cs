namespace Turnout.Platform;

public sealed partial class SceneObject
{
    /// <summary>This object's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>For a component that the content is bound to provide.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or, going up, on an ancestor.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first such component on this object or below it. Children that are switched off are passed over.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in ChildList)
        {
            if ((includeInactive || child._active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>All such components on this object and below it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, but adds to a list that the caller can use again.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class =>
        CollectBelow(found, includeInactive, ignoreOwnSwitch: true);

    /// <summary>The first object of that name below this one, at any depth, active or not.</summary>
    public SceneObject? Find(string name) => Descendants().FirstOrDefault(descendant => descendant.Name == name);

    /// <summary>Everything below this object, active or not, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Descendants()
    {
        foreach (var child in ChildList)
        {
            yield return child;
            foreach (var descendant in child.Descendants())
                yield return descendant;
        }
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void CollectBelow<T>(List<T> found, bool includeInactive, bool ignoreOwnSwitch = false) where T : class
    {
        if (!_active && !includeInactive && !ignoreOwnSwitch)
            return;

        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in ChildList)
            child.CollectBelow(found, includeInactive);
    }

    internal SceneObject? FirstActive<TKey>(TKey key, Func<SceneObject, TKey, bool> matches)
    {
        if (!IsActiveInScene)
            return null;
        if (matches(this, key))
            return this;

        foreach (var child in ChildList)
        {
            if (child.FirstActive(key, matches) is { } found)
                return found;
        }

        return null;
    }
}
