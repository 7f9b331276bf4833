using Turnout.Platform.Animation;

namespace Turnout.Game.Vehicles;

public sealed partial class Rain
{
    private const int WipersOff = 0, WipersFast = 2, WiperSettings = 3;
    private const float Rest = 0.4f, FastRest = 0.1f;

    // Where a running blade waits between sweeps: just short of parked.
    private const float LowTurn = 0.01f;

    private int _wipersstate;
    private float _wiper;
    private float _wiperstep;
    private float _wiperpause;
    private float _rainaddbonus;

    /// <summary>Has a state "Anim" that runs from the parked blades to the top of their sweep.</summary>
    public required Animator WipersAnim { get; init; }

    /// <summary>Steps through off (0), normal (1) and fast (2), and gives the new setting.</summary>
    public int SwitchWipers()
    {
        _wipersstate = (_wipersstate + 1) % WiperSettings;
        if (_wipersstate != WipersOff)
            _wiperstep = 1;
        return _wipersstate;
    }

    private void MoveWipers()
    {
        if (_wiperpause > 0)
            RestBlade();
        else
            _wiper += _wiperstep * Clock.DeltaTime * (_wipersstate == WipersFast ? 2 : 1);

        var wasMoving = _wiper != 0;
        var restUntil = Clock.Time + (_wipersstate == WipersFast ? FastRest : Rest);
        if (_wiper > 1)
            (_wiper, _wiperpause) = (1, restUntil);
        else if (_wiper < 0 && _wipersstate == WipersOff)
            (_wiper, _wiperstep, _set) = (0, 0, 0);
        else if (_wiper < 0)
            (_wiper, _wiperpause) = (LowTurn, restUntil);

        // The frame in which the blade parks is shown too, or it would stay a frame's travel short of its rest.
        if (wasMoving)
            WipersAnim.Play("Anim", _wiper);
    }

    private void RestBlade()
    {
        if (Clock.Time > _wiperpause)
        {
            _wiperstep = _wiper >= 1 ? -1 : _wiper <= LowTurn + 0.001f ? 1 : _wiperstep;
            _wiperpause = _rainaddbonus = 0;
        }

        _rainaddbonus += 2 * Clock.DeltaTime;
    }

    private void ShowWipedArea()
    {
        if (_wipersstate == WipersFast)
            SetWipe(upwards: true, position: 1, strength: -0.15f);
        else
            SetWipe(_wiperstep >= 0, _wiper, _wiper > 0 && !_pause ? _wiper / 3 + _rainaddbonus : 0);
    }

    private void SetWipe(bool upwards, float position, float strength)
    {
        Mat.SetFloat("_WiperDir", upwards ? 1 : 0);
        Mat.SetFloat("_WiperAlpha", position);
        Mat.SetFloat("_WiperAdd", strength);
    }
}
