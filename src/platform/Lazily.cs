using System.Collections.Concurrent;

namespace Turnout.Platform;

/// <summary>
/// Makes a thing once for the whole process and shares it between apps and threads. Only for what never changes and
/// does not depend on an app: meshes, clips, tables. What can change belongs in a <see cref="PerApp{T}"/>.
/// </summary>
public static class Lazily
{
    /// <param name="key">Anything with value equality that names the thing: a text, a record, a tuple.</param>
    public static T Make<T>(object key, Func<T> make) => Shelf<T>.Items.GetOrAdd(key, _ => new Lazy<T>(make)).Value;

    private static class Shelf<T>
    {
        public static readonly ConcurrentDictionary<object, Lazy<T>> Items = new();
    }
}
