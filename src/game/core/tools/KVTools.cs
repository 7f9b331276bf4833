using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Core;

/// <summary>Small tools that the whole game shares.</summary>
public static partial class KVTools
{
    public static readonly Color orange = new(1, 0.55f, 0, 1);
    public static readonly Color darkgreen = new(0, 0.67f, 0, 1);
    public static readonly Color reflectiongrey = new(0.58f, 0.58f, 0.6f, 1);

    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    private static readonly DateTimeOffset _secsstart = new(2017, 11, 1, 0, 0, 0, TimeSpan.Zero);

    public delegate void Callback();

    /// <summary>Several values travel as an object array.</summary>
    public delegate void CallbackArg(object? arg);

    public delegate bool IsCallbackArg(object? arg);

    /// <summary>Whole seconds of the wall clock since November 2017: the time that keeps running between sessions.</summary>
    public static int Seconds() => Math.Max(0, (int)Math.Round((App.Current.Clock.UtcNow - _secsstart).TotalSeconds));

    /// <summary>"1 hour 2 minutes 3 seconds", without the units that are 0.</summary>
    public static string FormatTime(int secs)
    {
        (int Count, string Unit)[] amounts = [(secs / Hour, "hour"), (secs % Hour / Minute, "minute"), (secs % Minute, "second")];
        return string.Join(' ', amounts.Where(amount => amount.Count > 0).Select(amount => Counted(amount.Count, amount.Unit)));
    }

    public static string FormatMinutes(int secs) => secs < Minute ? "< 1 minute" : Counted(secs / Minute, "minute");

    public static string GetDeviceDescription()
    {
        var machine = App.Current.Devices.Machine;
        return $"{machine.Model}, {machine.GraphicsDevice}";
    }

    public static void PlayOneShot(SoundSource source, SoundClip? clip)
    {
        source.Volume = LocalPlayer.Instance.SoundFxVolume;
        source.PlayOver(clip);
    }

    public static void CopyMaterial(Material destination, Material source) => destination.CopyFrom(source);

    /// <summary>The number of entries before the first empty one.</summary>
    public static int GetArrayLength(object?[] array) => array.TakeWhile(entry => entry is not null).Count();

    public static uint RotateLeft(uint value, int count) => BitOperations.RotateLeft(value, count);

    public static uint RotateRight(uint value, int count) => BitOperations.RotateRight(value, count);

    private static string Counted(int count, string unit) => count == 1 ? $"1 {unit}" : $"{count} {unit}s";
}
