namespace ZUB.Views;

/// <summary>Sorts the pictures on and below its object by its height. The orders that they were built with count as offsets.</summary>
public sealed class StandingOrder : Component
{
    Drawable[] _pictures = [];
    int _applied;

    protected override void OnCreate()
    {
        _pictures = [.. Object.FindAll<Drawable>(includeInactive: true)];
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var change = MapOrder.Standing(Object.Position.Y) - _applied;
        if (change == 0)
        {
            return;
        }

        _applied += change;
        foreach (var picture in _pictures)
        {
            picture.Order += change;
        }
    }
}
