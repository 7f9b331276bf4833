using Turnout.Platform.Animation;
using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>A panel that grows open and shrinks shut. Turned round on its way, it goes on from the size it has.</summary>
public abstract class SlidingPanel : Behaviour
{
    // How far along the curve the panel stands: 0 closed, 1 open.
    private float _progress;

    /// <summary>Which side of the panel changes.</summary>
    public enum popDir
    {
        Horizontal,
        Vertical,
    }

    /// <summary>The size when closed.</summary>
    public float initSize { get; set; } = 5;

    /// <summary>The size that opening adds.</summary>
    public float popSize { get; init; } = 87.5f;

    public float PanelWidth { get; init; } = 300;
    public float PanelHeight { get; init; } = 300;
    public required Widget _rect { get; init; }
    public popDir _popOutDirection { get; init; }
    public required Curve OpenCurve { get; init; }

    /// <summary>Game seconds for the whole way.</summary>
    public float AnimaTime { get; init; } = 1;

    /// <summary>Whether the last movement that ran to its end was an opening.</summary>
    public bool _openPanel { get; private set; }

    public bool PanelInOpenAnimal { get; private set; }
    public bool PanelInCloseAnimal { get; private set; }

    public bool PanelInAnimal => PanelInOpenAnimal || PanelInCloseAnimal;

    public abstract void OpenPanel(string? info = null);

    public abstract void ClosePanel();

    public void ChangePanelState()
    {
        if (PanelInAnimal)
            return;

        if (_openPanel)
            ClosePanel();
        else
            OpenPanel();
    }

    public void SetSize(float value)
    {
        if (_popOutDirection == popDir.Horizontal)
            SetWidth(value);
        else
            SetHeight(value);
    }

    public void SetWidth(float value) => _rect.Size = new(value, PanelHeight);

    public void SetHeight(float value) => _rect.Size = new(PanelWidth, value);

    protected virtual void OnArrived() { }

    protected void Slide(bool open)
    {
        if (!PanelInAnimal)
            _progress = open ? 0 : 1;

        StopRoutines();
        (PanelInOpenAnimal, PanelInCloseAnimal) = (open, !open);
        StartRoutine(Move(open));
    }

    private IEnumerator<Wait> Move(bool open)
    {
        do
        {
            yield return Wait.EndOfFrame;
            _progress += (open ? Clock.DeltaTime : -Clock.DeltaTime) / AnimaTime;
            SetSize(initSize + popSize * OpenCurve.At(_progress));
        }
        while (open ? _progress < 1 : _progress > 0);

        SetSize(open ? initSize + popSize : initSize);
        _openPanel = open;
        PanelInOpenAnimal = PanelInCloseAnimal = false;
        OnArrived();
    }
}
