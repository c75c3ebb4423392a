/*
 * Turns the "attack" event of a cut-out's clip into its effect. OnBoothAnimatorEvent chooses by
 * enemy id: 1 and 2 throw bombs, while the boss blows up and slows both flippers. Either effect
 * leads to BoothEnterCooldown, which folds the cut-out away and queues its enemy for a new booth.
 */
namespace ZUB.Views;

// The cronies' bombs, and the boss's shots at the flippers.
public sealed partial class Dungeon3
{
    const float BombArc = 0.4f;
    const float ExplosionStep = 0.3f;

    void OnBoothAnimatorEvent(Dungeon3BoothAnimator animator, string name)
    {
        if (name != "attack" || BoothOf(animator) is not { EnemyConfig: { } enemy } booth)
        {
            return;
        }

        switch (enemy.EnemyId)
        {
            case 1:
                ThrowBombs(booth, enemy, [booth.Enemy1AttackSpot]);
                break;
            case 2:
                ThrowBombs(booth, enemy, booth.Enemy2AttackSpots);
                break;
            case Dungeon3EnemyConfig.BossId:
                StartRoutine(ExplodeFlippers(booth, enemy));
                var (duration, speed) = (_currentBossConfig.BossFlipperSlowDuration, _currentBossConfig.BossFlipperSlowMultiplier);
                DungeonController.ChangeFlipperState(FlipperState.Slow, duration, speed, FlipperSide.Both);
                break;
        }
    }

    void ThrowBombs(Dungeon3Booth booth, Dungeon3EnemyConfig enemy, IReadOnlyList<SceneObject> hands)
    {
        // Shuffling gives the bombs different targets, and Zip stops at the shorter list: a
        // BombCount of 3 with two hands throws two.
        foreach (var (target, hand) in booth.BombSpot.Shuffled().Take(enemy.BombCount).Zip(hands))
        {
            var bomb = Cast<Dungeon3Bomb>(Dungeon3Bomb.TemplateName, hand.Position);
            bomb.Init(this, enemy.BombDelay, enemy.BombForce);
            // Only a target below the hand gets an arc; one level with it or higher gets none.
            bomb.Object.JumpTo(target, target.Y < hand.Position.Y ? BombArc : 0, enemy.BombTravelDuration).OnComplete(() =>
            {
                bomb.StartBombCountdown();
                // Each landing calls this, but the first sets the booth to None and the others
                // return at once.
                BoothEnterCooldown(booth, enemy.AttackRefreshDuration, damaged: false);
            });
        }
    }

    IEnumerator<Wait> ExplodeFlippers(Dungeon3Booth booth, Dungeon3EnemyConfig enemy)
    {
        CameraShake.Play(Board, duration: 0.5f, strength: 0.25f, shakesPerSecond: 10);
        var left = SpawnExplosion(DungeonController.LeftFlipper.Object.Position);
        var right = SpawnExplosion(DungeonController.RightFlipper.Object.Position);
        SoundManager.Play("SFX_flipper_explode");
        yield return Wait.Seconds(ExplosionStep);

        // The booth folds after 0.3 seconds, while the blasts stay until 0.6.
        BoothEnterCooldown(booth, enemy.AttackRefreshDuration, damaged: false);
        yield return Wait.Seconds(ExplosionStep);

        Despawn(left);
        Despawn(right);
    }
}
