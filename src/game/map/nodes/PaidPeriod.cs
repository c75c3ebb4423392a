namespace ZUB.Views;

/// <summary>A spell of activity that earns a payment for every second. What is left of a second counts towards the next spell.</summary>
public sealed class PaidPeriod(Action pay, Action end)
{
    float _activeRemainTime;
    float _stackTime;

    public bool IsActive => _activeRemainTime > 0;

    public void Start(float duration) => _activeRemainTime = duration;

    public void Stop() => _activeRemainTime = 0;

    /// <summary>Spends one physics step.</summary>
    public void Step()
    {
        if (!IsActive)
        {
            return;
        }

        _activeRemainTime -= Time.PhysicsStep;
        _stackTime += Time.PhysicsStep;
        if (_stackTime >= 1)
        {
            _stackTime -= 1;
            pay();
        }
        if (!IsActive)
        {
            end();
        }
    }
}
