/// <summary>A slide that pays for every ball that rides it from end to end, and throws the ball back into the fair.</summary>
public class Map4WaterSlide : RewardNodeView
{
    public required SpriteRenderer WaterSlideTube { get; init; }

    public int SlideLaunchForce { get; init; } = 800;

    public float MinLaunchAngle { get; init; } = 315;

    public float MaxLaunchAngle { get; init; } = 405;

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        WaterSlideTube.Sprite = ViewManager.MapAtlas.GetSprite($"map_4_tube_{UserNode.Level}");
    }

    public override void UpdateStolenAppearance(Color color)
    {
        WaterSlideTube.Color = color;
        base.UpdateStolenAppearance(color);
    }
}
