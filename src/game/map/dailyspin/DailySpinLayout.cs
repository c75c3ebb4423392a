namespace ZUB.Views;

/// <summary>The daily spin's board, for its own scene and for the balancing report. It uses nothing from a world pool.</summary>
static class DailySpinLayout
{
    const float ColumnWidth = 0.4f;
    const float RowHeight = 0.68f;
    const float TopRowY = 2.45f;

    // These leave at least 0.4 between any two solids, as long as no two large ones are neighbours.
    const float PinRadius = 0.09f;
    const float PrizeRadius = 0.28f;
    const float KickerRadius = 0.26f;

    const float PinPush = 15;
    const float PrizePush = 40;
    const float KickerPush = 110;
    const int PegOrder = 100;

    // A dot is a pin, a digit a multiplier, B a bonus, and O a kicker that is half sunk into the wall.
    static readonly string[] Pegs =
    [
        "O . . . . . . O",
        "   2 . . . 2   ",
        "O . . . . . . O",
        "   . . 3 . .   ",
        "O . . . . . . O",
        "   . . . . .   ",
        "O . . . . . . O",
        "   B . 5 . B   ",
    ];

    [InScene(SceneName.DailySpin, Depth.Board)]
    internal static SceneObject InScene() => Build();

    [Template(DailySpinMap.TemplatePath)]
    static SceneObject Build()
    {
        var board = new DailySpinMap
        {
            MiddleFrame = MapArt.Picture("Textures/daily_spin_frame", MapOrder.Decor),
            NodeContainer = new SceneObject("Nodes").Holding(BoardFrame.Build()),
        };
        var lights = Animators.OnBoard<TransitionAnimator>("DailySpin/lights", MapOrder.Decor + 1, TransitionAnimationType.Loop);
        board.MiddleFrame.Holding(lights);
        foreach (var (row, marks) in Pegs.Index())
        {
            foreach (var (column, mark) in marks.Index().Where(place => place.Item != ' '))
            {
                board.NodeContainer.Holding(BuildPeg(mark).AtLocal(column * ColumnWidth - MapGeometry.WallX, TopRowY - row * RowHeight));
            }
        }
        board.DailySpinNodeList.AddRange(board.NodeContainer.FindAll<DailySpinNode>());
        board.BalancingContainerList.AddRange(
        [
            Draught("GuardJackpot", y: -3.3f, radius: 1, force: 9),
            Draught("FavourSides", y: -2.6f, radius: 2.2f, force: 5),
            Draught("FavourJackpot", y: -3.6f, radius: 1.9f, force: -9),
        ]);
        return new SceneObject(nameof(DailySpinMap))
            .With(board)
            .Holding(MapArt.Picture("daily_spin_backdrop", MapOrder.Ground), board.MiddleFrame, board.NodeContainer)
            .Holding(board.BalancingContainerList);
    }

    static SceneObject BuildPeg(char mark) => mark switch
    {
        '.' => Peg("Pin", MapArt.Picture("daily_spin_pin", PegOrder), PinRadius, PinPush),
        'O' => Peg("Kicker", MapArt.Picture("daily_spin_kicker", PegOrder), KickerRadius, KickerPush),
        'B' => Prize("Bonus", new DailySpinNode
        {
            RewardType = DailySpinNodeRewardType.Bonus,
            NodeSprite = MapArt.Picture("daily_spin_bonus_active", PegOrder),
            BonusTextSprite = MapArt.Picture("daily_spin_bonus_text", PegOrder + 1),
        }),
        _ => Prize($"Times{mark}", new DailySpinNode
        {
            Multiplier = mark - '0',
            NodeSprite = MapArt.Picture($"daily_spin_multiplier_active_{mark}", PegOrder),
        }),
    };

    static SceneObject Prize(string name, DailySpinNode node)
    {
        node.BonusTextSprite?.Object.AtLocal(0, -0.2f).SetParent(node.NodeSprite);
        return Peg(name, node.NodeSprite, PrizeRadius, PrizePush).With(node);
    }

    static SceneObject Peg(string name, SceneObject face, float radius, float push)
    {
        var flash = Animators.OnBoard<TransitionAnimator>("DailySpin/peg_flash", PegOrder - 1);
        flash.Object.LocalScale = new Vector2(0.5f + 2 * radius);
        return new SceneObject(name)
            .With(new CircleCollider(radius) { Material = MapBoardBuilder.Springy }, MapBoardBuilder.Bumper(push))
            .With(new DailySpinPeg { Face = face, Flash = flash })
            .Holding(flash, face);
    }

    /// <summary>
    /// An unseen push away from a point on the middle line, or a pull towards it. Weaker than gravity, it can never hold a ball up.
    /// </summary>
    static SceneObject Draught(string name, float y, float radius, float force) => new SceneObject(name)
        .AtLocal(0, y)
        .With(new CircleCollider(radius) { IsTrigger = true }, new PointEffector { Force = force })
        .Inactive();
}
