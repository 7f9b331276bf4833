using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Gameplay;

/// <summary>A row of digits in the world. Leading zeros are blank, and so is anything below 1.</summary>
public sealed class NumberDisplay : Behaviour
{
    private const int Blinks = 5;
    private const float BlinkSeconds = 0.5f;

    private int _number;

    /// <summary>One object with a renderer for each digit, the least significant first.</summary>
    public required SceneObject[] Numbers { get; init; }

    /// <summary>The digits 0 to 9.</summary>
    public required Material[] NumberMaterials { get; init; }

    public required Material NumberNone { get; init; }

    public int Number
    {
        get => _number;
        set
        {
            if (value != _number)
                Show(_number = value);
        }
    }

    /// <summary>Flashes the number a few times, or until it changes.</summary>
    public void Blink() => StartRoutine(Flash(_number));

    protected override void OnFirstFrame() => Show(_number);

    private void Show(int number)
    {
        foreach (var digit in Numbers)
        {
            digit.Require<MeshRenderer>().Material = number > 0 ? NumberMaterials[number % 10] : NumberNone;
            number /= 10;
        }
    }

    private IEnumerator<Wait> Flash(int number)
    {
        if (number == 0)
            yield break;

        Owner.Get<SoundSource>()?.Play();
        for (var i = 0; i < 2 * Blinks && number == _number; i++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            Show(i % 2 == 0 ? 0 : number);
        }

        Show(_number);
    }
}
