using System.Runtime.CompilerServices;

namespace Turnout.Platform;

/// <summary>
/// A static variable of which every <see cref="App"/> has its own copy. Declare it <c>static readonly</c>; each app starts
/// with the result of <paramref name="create"/>, or with the type's default.
/// </summary>
public sealed class PerApp<T>(Func<T>? create = null)
{
    private readonly int _slot = PerAppSlots.Next();

    public ref T Value
    {
        get
        {
            var app = App.Current;
            if (app.StaticSlot(_slot) is not StrongBox<T> box)
            {
                // Creating the value may touch other statics and so move the slots: look the slot up again afterwards.
                box = new StrongBox<T>(create is null ? default! : create());
                app.StaticSlot(_slot) = box;
            }

            return ref box.Value!;
        }
    }
}

file static class PerAppSlots
{
    private static int _count;

    public static int Next() => Interlocked.Increment(ref _count) - 1;
}
