namespace Turnout.Platform.Input;

/// <summary>Up to 64 keys or buttons: which are held, and which changed in this frame.</summary>
internal struct Switches
{
    private ulong _held;
    private ulong _changed;

    public readonly bool AnyWentDown => (_held & _changed) != 0;

    public readonly bool IsHeld(int index) => (_held & Bit(index)) != 0;

    public readonly bool WentDown(int index) => (_held & _changed & Bit(index)) != 0;

    public readonly bool WentUp(int index) => (~_held & _changed & Bit(index)) != 0;

    public void BeginFrame() => _changed = 0;

    /// <summary>Refuses a second change within one frame, which would hide the first.</summary>
    public bool TrySet(int index, bool held)
    {
        if (IsHeld(index) == held)
            return true;
        if ((_changed & Bit(index)) != 0)
            return false;

        _held ^= Bit(index);
        _changed |= Bit(index);
        return true;
    }

    private static ulong Bit(int index) => 1UL << index;
}
