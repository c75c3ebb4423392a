using static ZUB.Views.MapGeometry;

namespace ZUB.Views;

/// <summary>What surrounds every drop board: two walls, no ceiling and no floor, and five divided exits.</summary>
public static class BoardFrame
{
    const float WallThickness = 1;

    // Far above where the hardest push can throw a ball.
    const float WallTopY = 20;
    const float BottomY = -5;
    const float DividerRadius = 0.07f;

    // Deep enough between the dividers that a ball which touches a zone can only fall on through it.
    const float ZoneY = -3.62f;
    const float ZoneHeight = 0.2f;

    // Without friction, so that spin cannot lift a ball back out of its slot.
    static readonly PhysicsMaterial Smooth = new(Friction: 0, Bounce: 0.4f);

    public static SceneObject Build() => new SceneObject("Frame")
        .Holding(Sides.Select(Wall))
        .Holding(Enumerable.Range(0, SlotCount + 1).Select(Divider))
        .Holding(Enumerable.Range(1, SlotCount).Select(Zone));

    static SceneObject Wall(int side) => new SceneObject("Wall")
        .AtLocal(side * (WallX + WallThickness / 2), (WallTopY + BottomY) / 2)
        .With(new BoxCollider(WallThickness, WallTopY - BottomY) { Material = Smooth });

    static SceneObject Divider(int slotsToTheLeft)
    {
        const float length = DividerTopY - BottomY;
        var divider = MapArt.Picture("map_slot_divider", MapOrder.Divider).Object.AtLocal(-WallX + slotsToTheLeft * SlotWidth, DividerTopY);
        return divider.With(new CapsuleCollider(2 * DividerRadius, length + 2 * DividerRadius)
        {
            Offset = new Vector2(0, -length / 2),
            Material = Smooth,
        });
    }

    static SceneObject Zone(int index) => new SceneObject($"Slot{index}")
        .AtLocal(SlotX(index), ZoneY)
        .With(new BoxCollider(SlotWidth - 2 * DividerRadius - 0.04f, ZoneHeight) { IsTrigger = true }, new SlotZone { Index = index });
}
