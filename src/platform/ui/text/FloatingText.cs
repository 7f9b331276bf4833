/*
 * Runs a fixed pool of labels as floating messages. Waking collects the child labels into a stack
 * of spares; Start moves one into the list of entries, oldest first, and OnFrame ages, raises and
 * fades each entry until its label goes back to the stack. A label is in only one of the two at a
 * time, so whatever drops an entry must also put its label away or reuse it.
 */
using System.Globalization;

namespace Turnout.Platform.UI;

/// <summary>Short texts and numbers that pop up at a place, rise and fade. The labels below it are its supply.</summary>
public sealed class FloatingText : Behaviour
{
    private const float SummingTime = 1;
    private const float PopTime = 0.12f;
    private const float FadeTime = 1.2f;
    private const float RiseSpeed = 44;

    private readonly List<Entry> _entries = [];
    private readonly Stack<Label> _spare = [];

    /// <summary>Lets a theme turn the colours given into shades that read well.</summary>
    public Func<Color, Color>? TintFilter { get; init; }

    /// <summary>Shows a signed number. Zero is ignored; numbers of one sign within a second add up in one label.</summary>
    public void Add(float value, Color color, float stay)
    {
        if (value == 0)
            return;

        var index = _entries.Count - 1;
        // Searches from the newest. An entry made from plain text keeps a Sum of 0, so the product
        // is never positive and numbers do not merge into it.
        while (index >= 0 && !(_entries[index].Age < SummingTime && _entries[index].Sum * value > 0))
            index--;

        // The label starts empty, and Plus writes the number. Start returns -1 when there is no
        // label at all.
        if (index < 0)
            index = Start("", color, stay);

        if (index >= 0)
            _entries[index] = _entries[index].Plus(value);
    }

    public void Add(string text, Color color, float stay) => Start(text, color, stay);

    protected override void OnWake()
    {
        foreach (var child in Owner.Children)
        {
            if (child.Get<Label>() is { } label)
                PutAway(label);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var entry in _entries)
            PutAway(entry.Label);

        _entries.Clear();
    }

    protected override void OnFrame()
    {
        var floor = 0f;
        // Runs backwards so that removal skips no entry, and so that the newest sets the floor for
        // older ones.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i] = _entries[i] with { Age = _entries[i].Age + Clock.RealDeltaTime };
            // Stays 0 until the entry outlives its Stay; rising and fading both count from there.
            var leaving = Math.Max(0, entry.Age - entry.Stay);
            if (leaving >= FadeTime)
            {
                PutAway(entry.Label);
                _entries.RemoveAt(i);
            }
            else if (entry.Label.Text.Length > 0)
            {
                // Newer texts push older ones up.
                var height = Math.Max(leaving * RiseSpeed, floor);
                floor = height + entry.Label.FontSize;
                entry.Label.Transform.LocalPosition = new(0, height, 0);
                entry.Label.Transform.LocalScale = new(Math.Min(1, entry.Age / PopTime));
                entry.Label.Opacity = 1 - MathF.Pow(leaving / FadeTime, 3);
            }
        }
    }

    private int Start(string text, Color color, float stay)
    {
        if (!_spare.TryPop(out var label))
        {
            if (_entries.Count == 0)
                return -1;

            // With no spare left, the oldest entry gives up its label.
            label = _entries[0].Label;
            _entries.RemoveAt(0);
        }

        (label.Text, label.Color, label.Opacity) = (text, TintFilter?.Invoke(color) ?? color, 0);
        _entries.Add(new(label, stay));
        return _entries.Count - 1;
    }

    private void PutAway(Label label)
    {
        (label.Text, label.Opacity) = ("", 0);
        _spare.Push(label);
    }

    private readonly record struct Entry(Label Label, float Stay, float Age = 0, float Sum = 0)
    {
        public Entry Plus(float value)
        {
            // Rounds the running sum, not each value: 0.4 leaves the text empty and the label
            // hidden, and another 0.4 makes 0.8, shown as +1.
            var shown = (int)MathF.Round(Sum + value);
            if (shown != (int)MathF.Round(Sum))
                Label.Text = shown.ToString("+0;-0", CultureInfo.InvariantCulture);

            return this with { Sum = Sum + value };
        }
    }
}
