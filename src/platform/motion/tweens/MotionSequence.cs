namespace Starwhisker.Platform;

/// <summary>Plays motions one after another, handing the rest of a frame's time on from each to the next.</summary>
internal sealed class MotionSequence(Motion[] steps)
{
    private int _current;
    private double _currentStart;

    public double Length { get; } = steps.Sum(step => step.Length);

    /// <summary>The motion that plays the sequence; a step's callback may kill it.</summary>
    public Motion? Owner { get; set; }

    public void Show(float ratio)
    {
        var time = ratio * Length;
        while (_current > 0 && time < _currentStart)
        {
            if (_current < steps.Length)
                steps[_current].Rewind();

            _currentStart -= steps[--_current].Length;
        }

        while (_current < steps.Length && Owner is not { WasKilled: true })
        {
            var step = steps[_current];
            if (ratio < 1 && time < _currentStart + step.Length)
            {
                step.Seek(time - _currentStart);
                return;
            }

            _current++;
            _currentStart += step.Length;
            step.Seek(step.Length);
        }
    }
}
