namespace Turnout.Platform;

/// <summary>Calls the live behaviours that have had their first frame, in the order in which they came to life.</summary>
internal sealed class BehaviourRunner(SceneDirector scenes)
{
    // A behaviour that stops leaves a gap until the next frame, so that a pass in progress loses nobody.
    private readonly List<Behaviour?> _running = [];
    private readonly List<Behaviour> _newcomers = [];
    private bool _hasGaps;
    private bool _hasNewcomers;

    public void Follow(Behaviour behaviour)
    {
        if (behaviour.RunningIndex >= 0)
        {
            _running[behaviour.RunningIndex] = null;
            behaviour.RunningIndex = -1;
            _hasGaps = true;
        }

        if (!behaviour.IsLive)
            return;

        if (behaviour.HadFirstFrame)
        {
            behaviour.RunningIndex = _running.Count;
            _running.Add(behaviour);
        }
        else
        {
            _hasNewcomers = true;
        }
    }

    public void RunFirstFrames()
    {
        CloseGaps();
        while (_hasNewcomers)
        {
            _hasNewcomers = false;
            scenes.Collect(_newcomers);
            foreach (var behaviour in _newcomers)
            {
                if (!behaviour.IsLive || behaviour.HadFirstFrame)
                    continue;

                behaviour.HadFirstFrame = true;
                Follow(behaviour);
                behaviour.Run(FrameCall.FirstFrame);
            }

            _newcomers.Clear();
        }
    }

    public void Run(FrameCall call)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
            _running[i]?.Run(call);
    }

    private void CloseGaps()
    {
        if (!_hasGaps)
            return;

        _hasGaps = false;
        _running.RemoveAll(static behaviour => behaviour is null);
        for (var i = 0; i < _running.Count; i++)
            _running[i]!.RunningIndex = i;
    }
}
