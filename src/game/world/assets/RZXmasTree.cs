/*
 * Puts the next material into one slot of the lights' renderer whenever the cycle time has run
 * out.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Game.World;

/// <summary>A decoration whose lights step through a round of materials.</summary>
public sealed class RZXmasTree : RZAsset
{
    private int _midx;
    private float _changeTime;

    public required MeshRenderer LightsRenderer { get; set; }

    public required Material[] Mats { get; set; }

    public int MaterialSlot { get; set; }

    public float CycleTime { get; set; } = 1;

    protected override void OnFirstFrame() => _changeTime = Clock.Time + CycleTime;

    protected override void OnFrame()
    {
        if (Clock.Time <= _changeTime)
            return;

        _changeTime = Clock.Time + CycleTime;
        // The index moves before it is used, so three materials show as 1, 2, 0 from the first
        // change on. Mats must not be empty, since the remainder by its length would throw.
        _midx = (_midx + 1) % Mats.Length;
        LightsRenderer.Materials[MaterialSlot] = Mats[_midx];
    }
}
