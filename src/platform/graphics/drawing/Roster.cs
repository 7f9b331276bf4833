using System.Runtime.InteropServices;

namespace Turnout.Platform.Graphics;

/// <summary>An unordered list that members leave in constant time: a streamed cell takes hundreds with it.</summary>
internal sealed class Roster<T> where T : class, IListed
{
    private readonly List<T> _members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    public void Add(T member)
    {
        member.Slot = _members.Count;
        _members.Add(member);
    }

    public void Remove(T member)
    {
        T last = _members[^1];
        _members[member.Slot] = last;
        last.Slot = member.Slot;
        _members.RemoveAt(_members.Count - 1);
    }
}
