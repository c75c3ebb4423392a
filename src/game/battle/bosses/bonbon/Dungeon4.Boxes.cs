/*
 * Throws colour boxes from the boss into free slots and takes them back. The level's ColorList
 * works as a bag: a throw removes a colour, and Despawn returns it, so the bag and the boxes in
 * play together keep the same stock. A slot is freed by Despawn, or at once by ClearColorBoxes,
 * whose boxes only start their closing animation there.
 */
namespace ZUB.Views;

// The colour boxes and their slots.
public sealed partial class Dungeon4
{
    const float BoxArc = 0.8f;
    const float BoxFlightTime = 0.4f;
    const int BoxDepth = 5;

    /// <summary>A slot holds its box from the moment that it is thrown.</summary>
    Dungeon4ColorBox?[] _colorBoxSlots = [];

    int BallOrder => DungeonController.DungeonBall?.BallSprite.Order ?? DungeonSorting.GroundObject;

    public void Despawn(Dungeon4ColorBox box)
    {
        if (box.Color == 0)
        {
            Log.Warning("color box color is 0");
        }

        _currentBossConfig.ColorList.Add(box.Color);
        _colorBoxSlots.AsSpan().Replace(box, null);
        Despawn(box.Object);
    }

    void DropColorBoxes(int count)
    {
        // The second test ends the loop when the slots are full, so First always finds a free one.
        // A colour with two copies left in the bag is twice as likely as one with a single copy.
        for (var i = 0; i < count && _colorBoxSlots.Contains(null); i++)
        {
            var slot = Enumerable.Range(0, _colorBoxSlots.Length).Shuffled().First(slot => _colorBoxSlots[slot] is null);
            var color = _currentBossConfig.ColorList.Shuffled()[0];
            _currentBossConfig.ColorList.Remove(color);
            _colorBoxSlots[slot] = ThrowColorBox(color, _currentBossConfig.ColorBoxSpotList[slot]);
        }
    }

    Dungeon4ColorBox ThrowColorBox(int color, Vector2 target)
    {
        var from = BossAnimator.Object.Position;
        var box = Cast<Dungeon4ColorBox>(Dungeon4ColorBox.TemplateName, from);
        box.Init(this, color);
        // A box thrown up the board is drawn behind the ball, any other in front of it. On landing
        // it goes behind the ball, by the ball's order at that moment.
        box.ColorBoxAnimator.SetSortingOrder(BallOrder + (target.Y > from.Y ? -BoxDepth : BoxDepth));
        box.Object.JumpTo(target, BoxArc, BoxFlightTime).OnComplete(() =>
        {
            box.ColorBoxAnimator.SetSortingOrder(BallOrder - BoxDepth);
            box.EnableCollider();
        });
        return box;
    }

    void ClearColorBoxes()
    {
        foreach (var box in _colorBoxSlots)
        {
            box?.PlayDespawnAnimation();
        }
        Array.Clear(_colorBoxSlots);
    }
}
