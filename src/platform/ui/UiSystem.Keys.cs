using Turnout.Platform.Input;

namespace Turnout.Platform.UI;

public sealed partial class UiSystem
{
    /// <summary>How far from an area's middle a spinning key holds it, in layout units.</summary>
    private const float SpinReach = 60;

    /// <summary>The most key presses that wait at a time; later ones are dropped.</summary>
    private const int MaxKeptKeys = 8;

    private readonly List<HitArea> _areas = [];
    private readonly List<(HitArea Area, bool Held, bool Clicked)> _keyed = [];
    private readonly List<Key> _takenKeys = [];
    private readonly List<Component> _keyHolders = [];
    private readonly Queue<Key> _keptKeys = new();
    private Key _replayed;

    /// <summary>Whether the key went down in this frame and clicked a control, so that nothing else should act on it.</summary>
    public bool Took(Key key) => _takenKeys.Contains(key);

    /// <summary>
    /// Lets keys wait while the controls are on their way, as a page that fades in or a list that settles: a control's key
    /// that goes down meanwhile is kept, and works the controls once nothing holds them any more. A holder that goes out of
    /// the scene holds nothing.
    /// </summary>
    public void HoldKeys(Component holder, bool hold)
    {
        _keyHolders.Remove(holder);
        if (hold)
            _keyHolders.Add(holder);
    }

    internal void Add(HitArea area) => _areas.Add(area);

    internal void Remove(HitArea area) => _areas.Remove(area);

    private void FollowKeys()
    {
        // Gathered before any handler runs, so that a key which opens a dialog does not also answer it.
        _takenKeys.Clear();
        _keyed.Clear();
        var waiting = AreKeysHeld();
        _replayed = waiting || !_keptKeys.TryDequeue(out var kept) ? Key.None : kept;
        foreach (var area in _areas)
        {
            if (waiting)
            {
                KeepKeys(area);
                continue;
            }

            var held = IsAnyKeyHeld(area) && CanReach(area);
            if (held || area.IsHeldByKey)
                _keyed.Add((area, held, held && TakeKey(area)));
        }

        foreach (var (area, held, clicked) in _keyed)
        {
            if (!held)
                area.Release();
            else if (area.IsLive)
                Hold(area);

            if (clicked && area.IsLive)
                area.Click();
        }
    }

    private bool AreKeysHeld()
    {
        _keyHolders.RemoveAll(static holder => !holder.IsLive);
        return _keyHolders.Count > 0;
    }

    /// <summary>An area that a key holds already is let go as usual; only presses wait.</summary>
    private void KeepKeys(HitArea area)
    {
        if (area.IsHeldByKey && !IsAnyKeyHeld(area))
            _keyed.Add((area, false, false));

        foreach (var binding in area.Keys)
        {
            if (binding.Moves || !app.Input.WentDown(binding.Key) || Took(binding.Key))
                continue;

            _takenKeys.Add(binding.Key);
            if (_keptKeys.Count < MaxKeptKeys)
                _keptKeys.Enqueue(binding.Key);
        }
    }

    /// <summary>A kept key comes back as a tap: held for one frame.</summary>
    private bool IsDown(Key key) => app.Input.IsHeld(key) || key == _replayed;

    private bool IsAnyKeyHeld(HitArea area)
    {
        foreach (var binding in area.Keys)
        {
            if (IsDown(binding.Key))
                return true;
        }

        return false;
    }

    private bool TakeKey(HitArea area)
    {
        foreach (var binding in area.Keys)
        {
            if (!binding.Moves && (app.Input.WentDown(binding.Key) || binding.Key == _replayed) && !Took(binding.Key))
            {
                _takenKeys.Add(binding.Key);
                return true;
            }
        }

        return false;
    }

    private void Hold(HitArea area)
    {
        var (drag, spin) = (Vector2.Zero, 0f);
        foreach (var binding in area.Keys)
        {
            if (IsDown(binding.Key))
                (drag, spin) = (drag + binding.Drag, spin + binding.Spin);
        }

        var middle = UiSpace.ToScreen(area.Owner).Translation;
        if (!area.IsPressed)
            area.Press(middle + new Vector2(0, spin == 0 ? 0 : SpinReach * PixelsPerUnit), byKey: true);

        if (!area.IsHeldByKey || (drag == Vector2.Zero && spin == 0))
            return;

        var seconds = app.Clock.RealDeltaTime;
        var turn = Matrix3x2.CreateRotation(-spin * seconds * Maths.RadiansPerDegree, middle);
        area.DragTo(Vector2.Transform(area.Pixel, turn) + drag * seconds * PixelsPerUnit);
    }
}
