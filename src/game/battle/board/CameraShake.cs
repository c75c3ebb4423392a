namespace ZUB.Views;

/// <summary>Shakes the view of a dungeon on real time. The camera outlives the battle, so a shake that is cut short puts it back.</summary>
public sealed class CameraShake : Component
{
    Tween? _shake;
    SceneObject _camera = null!;
    Vector2 _rest;

    public static void Play(DungeonView board, float duration, float strength, float shakesPerSecond, float delay = 0)
    {
        var views = board.ViewManager;
        board.Object.Find<CameraShake>()?.End();

        // The floor is no larger than the view, so an enlarged copy behind it fills the edges that the shake uncovers.
        var surround = BattleArt.Picture(BattleArt.BoardSprite(isTrial: false, board.UserMap.MapId), DungeonSorting.Floor - 1).Object;
        surround.LocalScale = new(1 + strength / BoardGeometry.HalfWidth);
        var camera = views.MainCamera.Object;
        var shake = surround.Add(new CameraShake { _camera = camera, _rest = camera.LocalPosition });
        shake._shake = camera.Shake(duration, strength, shakesPerSecond).Delayed(delay).Unscaled().OnComplete(shake.End);
        surround.SetParent(board);
    }

    protected override void OnDisable()
    {
        _shake?.Kill();
        _camera.LocalPosition = _rest;
    }

    void End()
    {
        Object.SetActive(false);
        Object.Destroy();
    }
}
