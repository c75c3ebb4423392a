namespace Lagoon.Engine.Graphics;

/// <summary>
/// Chooses, from how long whole frames took each way, whether the next is handed to the GPU in parts or at once. Without a GPU,
/// parts let the driver's threads fill one while the next is drawn, which wins on an idle machine; on a busy one those threads
/// compete with the drawing thread and with everything else, and each part costs them another pass over the screen, so one
/// hand-over wins there. So now and then a few frames are drawn each way, in turn, and the faster way is kept until the next trial.
/// Nothing here allocates.
/// </summary>
sealed class HandOver
{
    /// <summary>Frames timed each way in a trial.</summary>
    public const int TrialFrames = 16;

    /// <summary>Frames between the end of one trial and the start of the next.</summary>
    public const int FramesBetweenTrials = 240;

    // Parts are given up only for a clear win, so that two ways that cost the same do not take turns.
    const double LeastGain = 0.03;

    readonly double[] _inParts = new double[TrialFrames];
    readonly double[] _atOnce = new double[TrialFrames];
    int _trialFrame;
    int _sinceTrial;
    bool _trying = true;
    bool _prefersParts = true;

    /// <summary>Whether the next whole frame goes to the GPU in parts.</summary>
    public bool InParts => _trying ? _trialFrame % 2 == 0 : _prefersParts;

    /// <summary>Told how long a whole frame took, handed over as <see cref="InParts"/> said, from its draw until it was shown.</summary>
    public void Took(double milliseconds)
    {
        if (!_trying)
        {
            _sinceTrial++;
            _trying = _sinceTrial >= FramesBetweenTrials;
            _trialFrame = 0;
            return;
        }

        (_trialFrame % 2 == 0 ? _inParts : _atOnce)[_trialFrame / 2] = milliseconds;
        _trialFrame++;
        if (_trialFrame == 2 * TrialFrames)
        {
            _prefersParts = Median(_atOnce) >= Median(_inParts) * (1 - LeastGain);
            (_trying, _sinceTrial) = (false, 0);
        }
    }

    static double Median(double[] times)
    {
        Array.Sort(times);
        return times[times.Length / 2];
    }
}
