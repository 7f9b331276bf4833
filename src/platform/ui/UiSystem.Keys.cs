using Turnout.Platform.Input;

namespace Turnout.Platform.UI;

public sealed partial class UiSystem
{
    /// <summary>How far from an area's middle a spinning key holds it, in layout units.</summary>
    private const float SpinReach = 60;

    /// <summary>The most key presses that wait at a time; later ones are dropped.</summary>
    private const int MaxKeptKeys = 8;

    /// <summary>
    /// The degrees short of where it took hold at which a spinning key lets go: a drag round the middle that ended on the
    /// very line where it began could not tell from which side it came back.
    /// </summary>
    private const float SpinRest = 1;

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
            if (held && area.IsLive)
                Hold(area);
            else if (!held && !TryRecoil(area))
                area.Release();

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
        var (drag, spin, slack) = (Vector2.Zero, 0f, Vector2.Zero);
        foreach (var binding in area.Keys)
        {
            if (IsDown(binding.Key))
                (drag, spin, slack) = (drag + binding.Drag, spin + binding.Spin, slack + binding.Drag * binding.Slack);
        }

        var middle = UiSpace.ToScreen(area.Owner).Translation;
        if (!area.IsPressed)
            area.Press(middle + new Vector2(0, spin == 0 ? 0 : SpinReach * PixelsPerUnit), byKey: true);

        if (!area.IsHeldByKey || (drag == Vector2.Zero && spin == 0))
            return;

        var seconds = app.Clock.RealDeltaTime * area.KeyReach;
        var (mostDrag, mostSpin) = Furthest(area);
        (mostDrag, mostSpin) = (mostDrag * area.KeyReach, mostSpin * area.KeyReach);
        var (dragged, spun) = area.KeyTravel;
        Travel(area, Vector2.Clamp(TakeUpSlack(dragged + drag * seconds, slack), -mostDrag, mostDrag),
            Math.Clamp(spun + spin * seconds, -mostSpin, mostSpin));
    }

    /// <summary>A drag that falls short of the slack along its way is taken out to it.</summary>
    private static Vector2 TakeUpSlack(Vector2 drag, Vector2 slack)
    {
        float length = slack.Length();
        if (length == 0)
            return drag;

        var way = slack / length;
        return drag + way * MathF.Max(0, length - Vector2.Dot(drag, way));
    }

    /// <summary>Takes an area that a sprung key has let go of a step back towards where the key took hold.</summary>
    private bool TryRecoil(HitArea area)
    {
        var (dragSpeed, spinSpeed) = (Vector2.Zero, 0f);
        foreach (var binding in area.Keys)
        {
            dragSpeed = Vector2.Max(dragSpeed, Vector2.Abs(binding.Drag) * binding.Recoil);
            spinSpeed = MathF.Max(spinSpeed, MathF.Abs(binding.Spin) * binding.Recoil);
        }

        var (dragged, spun) = area.KeyTravel;
        bool stuck = (dragged.X != 0 && dragSpeed.X == 0) || (dragged.Y != 0 && dragSpeed.Y == 0) || (spun != 0 && spinSpeed == 0);
        if (!area.IsHeldByKey || stuck || (dragged == Vector2.Zero && MathF.Abs(spun) <= SpinRest))
            return false;

        var seconds = app.Clock.RealDeltaTime;
        var drag = new Vector2(
            Maths.MoveTowards(dragged.X, 0, dragSpeed.X * seconds), Maths.MoveTowards(dragged.Y, 0, dragSpeed.Y * seconds));
        Travel(area, drag, Maths.MoveTowards(spun, MathF.CopySign(MathF.Min(SpinRest, MathF.Abs(spun)), spun), spinSpeed * seconds));
        return true;
    }

    private static (Vector2 Drag, float Spin) Furthest(HitArea area)
    {
        var (drag, spin) = (Vector2.Zero, 0f);
        foreach (var binding in area.Keys)
        {
            drag = Vector2.Max(drag, new(Reach(binding.Drag.X, binding.Throw), Reach(binding.Drag.Y, binding.Throw)));
            spin = MathF.Max(spin, Reach(binding.Spin, binding.Throw));
        }

        return (drag, spin);

        // Without a way to go, an endless throw goes nowhere.
        static float Reach(float speed, float seconds) => speed == 0 ? 0 : MathF.Abs(speed) * seconds;
    }

    private void Travel(HitArea area, Vector2 drag, float spin)
    {
        var (dragged, spun) = area.KeyTravel;
        if ((drag, spin) == (dragged, spun))
            return;

        area.KeyTravel = (drag, spin);
        var middle = UiSpace.ToScreen(area.Owner).Translation;
        var turn = Matrix3x2.CreateRotation(-(spin - spun) * Maths.RadiansPerDegree, middle);
        area.DragTo(Vector2.Transform(area.Pixel, turn) + (drag - dragged) * PixelsPerUnit);
    }
}
